/*
 * Drives the interface with reported pointer, wheel, key and text input and checks what answers.
 * Parts come from a kit whose root is added to the scene, and go into its layers, such as windows
 * and dialogs. A report takes effect when a frame runs, so the helpers step the sandbox between
 * reports. Buttons raise one shared counter, which starts at zero because each test gets its own
 * instance.
 */
using Ropewake.Tools.Gallery;

namespace Ropewake.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of a screen of 1280 by 720, where a part added without a position of its own is
    /// expected.
    /// </summary>
    private static readonly Vector2 Middle = new(640f, 360f);

    private readonly Sandbox run = new();
    private readonly Kit ui;
    private int clicks;

    public PointerTests()
    {
        ui = new Kit(new GlobalEvent<string>("windowOpen"));
        Scene.Current.Add(ui.Root);
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a hidden dialog", 1)]
    [InlineData("a gauge", 1)]
    [InlineData("a dialog", 0)]
    [InlineData("being switched off", 0)]
    [InlineData("a locked group", 0)]
    [InlineData("a disabled raycaster", 0)]
    [InlineData("letting go elsewhere", 0)]
    public void A_click_gets_past(string obstacle, int expected)
    {
        var part = ui.Windows.AddChild(CountingButton());
        // Both dialog cases end in this word, so both add the cover; only "a dialog" shows it.
        if (obstacle.EndsWith("dialog")) ui.Dialogs.AddChild(ui.Dialog("cover")).Get<CanvasGroup>().SetShown(obstacle == "a dialog");
        if (obstacle == "a gauge") ui.Dialogs.AddChild(ui.Meter(out _));
        if (obstacle == "a locked group") part.Add(new CanvasGroup { Interactable = false });
        part.Get<Button>().Interactable = obstacle != "being switched off";
        ui.Windows.Get<CanvasRaycaster>().Enabled = obstacle != "a disabled raycaster";

        Drag(Middle, obstacle == "letting go elsewhere" ? Vector2.Zero : Middle);
        // This leaves time for the press animation to run out: the button must be back at full
        // size even when the click was refused.
        run.Wait(0.3f);

        clicks.ShouldBe(expected);
        part.LocalScale.ShouldBe(Vector3.One);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_it_clips()
    {
        var list = ui.List(out _, [.. Enumerable.Range(0, 20).Select(_ => CountingButton())]).Sized(300f, 200f);
        var view = ui.Windows.AddChild(list).FindInChildren<ScrollView>()!;

        // Dragging the content up moves the view down from 1, the top, and must not click the
        // button under the pointer.
        Drag(Middle, Middle + new Vector2(0f, 15f));
        view.VerticalNormalizedPosition.ShouldBeLessThan(1f);
        // The list reaches 100 below the middle, so this click at 130 lands where only clipped
        // buttons could be.
        Drag(Middle - new Vector2(0f, 130f), Middle - new Vector2(0f, 130f));
        clicks.ShouldBe(0);

        // The wheel acts on what lies under the pointer, so the pointer is first brought back over
        // the list.
        run.Run.Input.ReportPointer(Middle, held: false);
        run.Run.Input.ReportWheel(-50f);
        run.Wait(2f);
        view.VerticalNormalizedPosition.ShouldBe(0f);

        // This point is 8 to the right of the list's box, 300 wide. Dragging up here brings the
        // view back to the top, the opposite of dragging the content.
        Drag(Middle + new Vector2(158f, 0f), Middle + new Vector2(158f, 200f));
        view.VerticalNormalizedPosition.ShouldBe(1f);
    }

    [Fact]
    public void The_joystick_answers_the_sea_and_the_keys_but_not_a_button_or_typing()
    {
        ui.Overlays.AddChild(ui.Joystick(out var stick));
        ui.Windows.AddChild(ui.Input("field", out var field).Sized(200f, 50f));
        var input = run.Run.Input;

        // The drag of 300 is cut down to a direction of length 1.
        Hold(new Vector2(100f, 100f), new Vector2(100f, 400f));
        stick.Direction.ShouldBe(Vector2.UnitY);
        stick.Enabled = false;
        stick.Direction.ShouldBe(Vector2.Zero);
        stick.Enabled = true;
        input.ReportPointer(input.Pointer, held: false);

        // The press lands on the input field, 200 wide, so the stick stays still and the field
        // takes the typing that follows.
        Hold(Middle, Middle + new Vector2(60f, 0f));
        stick.Direction.ShouldBe(Vector2.Zero);
        input.ReportPointer(input.Pointer, held: false);
        input.ReportKey(Key.A, held: true);
        input.ReportText("a");
        run.Wait(0.3f);
        (field.Text, stick.Direction).ShouldBe(("a", Vector2.Zero));

        // Enter ends the typing. A has been held all along, so the stick now turns left without
        // another report of it.
        input.ReportKey(Key.Enter, held: true);
        run.Wait(0.3f);
        stick.Direction.X.ShouldBe(-1f, 1e-5f);
    }

    [Fact]
    public void The_old_tab_goes_off_before_the_new_one_comes_on()
    {
        ui.Windows.AddChild(ui.Tabs(ui.Tab("left", out var left, isOn: true), ui.Tab("right", out var right)).Sized(400f));
        List<string> changes = [];
        left.ValueChanged += on => changes.Add($"left {on}");
        right.ValueChanged += on => changes.Add($"right {on}");

        // The tabs share a width of 400, so 100 to the right of the middle lies in the right one.
        // The second click finds it already on and must report nothing.
        var point = Middle + new Vector2(100f, 0f);
        Drag(point, point);
        Drag(point, point);

        changes.ShouldBe(["left False", "right True"]);
    }

    [Fact]
    public void A_button_in_the_world_is_pressed_only_while_no_window_covers_it()
    {
        run.LookAt(Vector3.Zero);
        var buoy = Scene.Current.Add(new SceneObject().With(new CircleCollider(5f))).Add(new MeshButton());
        buoy.onClick += () => clicks++;

        // The three clicks miss the buoy, hit it in the middle of the view, and meet the backdrop,
        // so just one counts.
        Drag(Vector2.One, Vector2.One);
        Drag(Middle, Middle);
        ui.Windows.AddChild(ui.Backdrop());
        Drag(Middle, Middle);

        clicks.ShouldBe(1);
    }

    [Theory]
    [InlineData("a window over it")]
    [InlineData("its hiding")]
    public void A_resting_pointer_stops_lighting_up_a_button_on(string change)
    {
        var part = ui.Hud.Area.AddChild(CountingButton().Grouped(out var group, shown: true));
        var router = run.Run.Interface.Pointer;
        // The pointer is not reported again after this, so the change alone has to end the
        // hovering.
        run.Run.Input.ReportPointer(Middle, held: false);
        run.Wait(0.5f);
        router.Hovered.ShouldNotBeNull();

        if (change == "its hiding") group.SetShown(false);
        else ui.Windows.AddChild(ui.Dialog("cover")).Get<CanvasGroup>().SetShown(true);
        run.Wait(0.5f);

        router.Hovered.ShouldBeNull();
        part.LocalScale.ShouldBe(Vector3.One);
    }

    [Fact]
    public void Pointing_at_a_window_whose_text_changes_allocates_nothing()
    {
        var card = ui.Dialog("card", ui.Header(Icons.Gear, "Title"), ui.Paragraph(out var label), ui.List(out _, CountingButton()));
        ui.Windows.AddChild(card).Get<CanvasGroup>().SetShown(true);
        // The first hundred frames let code be compiled and buffers grow; the same hundred are
        // then played again and measured.
        Play(frames: 100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 100);

        (GC.GetAllocatedBytesForCurrentThread() - before).ShouldBe(0);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Both texts are constants, so the test adds no allocation of its own to the count
                // for this thread.
                label.Text = i % 2 == 0 ? "<color=#00FF00>short" : "somewhat longer";
                run.Run.Input.ReportPointer(Middle + new Vector2(i), held: false);
                run.Run.Frame(Sandbox.FrameSeconds);
            }
        }
    }

    private SceneObject CountingButton() => ui.Primary("Go", out _).OnClick(() => clicks++);

    /// <summary>
    /// Steps once so that new parts are laid out before the press, then gives the press and the
    /// move a frame each. The pointer stays down; the caller has to let go.
    /// </summary>
    private void Hold(Vector2 from, Vector2 to)
    {
        run.Step();
        run.Run.Input.ReportPointer(from, held: true);
        run.Step();
        run.Run.Input.ReportPointer(to, held: true);
        run.Step();
    }

    /// <summary>
    /// With equal points this is a plain click.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Hold(from, to);
        run.Run.Input.ReportPointer(to, held: false);
        run.Step();
    }
}
