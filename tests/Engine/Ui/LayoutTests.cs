/*
 * Tests layout by building small element trees on a canvas and comparing the bounds the interface
 * reports for them with sizes worked out by hand. That works because the text metrics give each
 * letter an advance of half its size, so a width follows from counting letters.
 */
namespace Ropewake.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly Sandbox run = new(options => options with { TextMetrics = new HalfSquares() });
    private readonly SceneObject canvas;

    public LayoutTests() => canvas = Scene.Current.Add(new SceneObject().With(new Canvas()));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The corner's far edges stay 10 units from the top right, and its size grows with the scale.
    /// At 1080 by 1920 and scale 2 it starts at 1080 - 220 = 860 and 1920 - 100 = 1820, and
    /// measures 200 by 80.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(540, 960, 1f)]
    [InlineData(1080, 1920, 2f)]
    [InlineData(2560, 1080, 1.5f)]
    public void An_anchored_element_keeps_its_corner_and_a_placed_one_its_pixel(int width, int height, float scale)
    {
        var corner = canvas.AddChild(Box(100f, 40f).Anchored(Anchor.TopRight, -10f, -10f));
        // Laying out once before the resize makes sure that an element already in place is moved.
        run.Step();
        run.Run.Screen.Resize(width, height);
        run.Step();
        var popUp = canvas.AddChild(Box(20f, 20f));
        // The position is given in screen pixels whatever the scale, and is set after the parent
        // is known.
        popUp.Position = new Vector3(300f, 200f, 0f);
        run.Step();

        OnScreen(corner).ShouldBe(new Rect(width - 110f * scale, height - 50f * scale, 100f * scale, 40f * scale));
        Vector2.Distance(OnScreen(popUp).Centre, new Vector2(300f, 200f)).ShouldBeLessThan(0.01f);
    }

    [Fact]
    public void A_column_follows_the_texts_and_rows_that_changed_while_it_was_hidden()
    {
        var (label, group) = (new Label { Wraps = true }, new CanvasGroup());
        var (rigid, flexible, spare) = (Box(50f, 30f), new SceneObject().Flexible(), Box(10f, 500f));
        var column = canvas.AddChild(new SceneObject().Sized(220f).With(group, new ColumnLayout(5f) { Padding = new Insets(10f) })
            .With(new SceneObject().With(label), spare, new SceneObject().With(new RowLayout(10f)).With(rigid, flexible)));
        run.Step();

        group.SetShown(false);
        label.Text = "twenty letters fit a line of this column";
        spare.SetActive(false);
        run.Step();
        // There is no step after showing, so locating the elements has to bring the layout up to
        // date by itself.
        group.SetShown(true);

        // Inside the padding, 200 remain, or twenty letters, so the text takes two lines of 25.
        // The spare box adds neither its 500 nor a gap while it is off.
        OnScreen(column).Size.ShouldBe(new Vector2(220f, 10f + 50f + 5f + 30f + 10f));
        // The row shares out 200: the rigid box takes 50 and the gap 10, which leaves 140.
        OnScreen(flexible).Width.ShouldBe(140f);
        OnScreen(rigid).Min.ShouldBe(OnScreen(column).Min + new Vector2(10f));
    }

    /// <summary>
    /// The box is 100 by 50, and a line at size 20 is 25 high. Known tags take no width, while the
    /// unknown &lt;x&gt; counts as three letters: 7 x 10 = 70. The Japanese text breaks after its
    /// full stop, though ten letters would fit. The long word shrinks to 16, so 12 x 8 = 96. The
    /// last text ends at size 11 with five lines of 13.75, which is 68.75 and still too high.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FF00>12</color> <b>3", 40f, 25f, false)]
    [InlineData("1<sprite name=\"Money\">", 36f, 25f, false)]
    [InlineData("a <x> b", 70f, 25f, false)]
    [InlineData("one two three", 70f, 50f, false)]
    [InlineData("a\nb", 10f, 50f, false)]
    [InlineData("ああああああ。あああああ", 70f, 50f, false)]
    [InlineData("unbreakables", 96f, 20f, false)]
    [InlineData("far too many words for so small a box, however small they are set, and more", 99f, 68.75f, true)]
    public void Rich_text_wraps_and_then_shrinks(string text, float width, float height, bool overflows)
    {
        var label = new RichLabel(text) { Wraps = true };
        canvas.AddChild(Box(100f, 50f).With(label));
        run.Step();

        Vector2.Distance(label.TextBounds.Size, new Vector2(width, height)).ShouldBeLessThan(0.01f, $"{label.TextBounds}");
        label.Overflows.ShouldBe(overflows);
    }

    [Fact]
    public void A_flexible_part_keeps_its_least_width_and_what_stands_beside_it_gives_way()
    {
        var (flexible, text) = (new SceneObject().Flexible().AtLeast(40f), new SceneObject().With(new Label("ten letter")));
        canvas.AddChild(new SceneObject().Sized(100f).With(new RowLayout()).With(flexible, text));
        run.Step();

        // The ten letters want the whole 100, but the flexible part keeps its 40 and the text gets
        // 60.
        OnScreen(flexible).Width.ShouldBe(40f);
        OnScreen(text).Width.ShouldBe(60f);
    }

    /// <remarks>At 20 px, each letter takes 10 px; the size steps down from 20 to 18 and then 16.</remarks>
    [Theory]
    [InlineData("ten letter", 100f, 20f, 25f)]
    [InlineData("ten letter", 90f, 18f, 25f)]
    [InlineData("ten letter", 80f, 16f, 25f)]
    [InlineData("ten letters", 80f, 16f, 40f)]
    [InlineData("unbreakable words", 80f, 16f, 40f)]
    public void A_text_that_keeps_to_one_line_shrinks_to_its_floor_and_then_takes_another(
        string text, float width, float size, float height)
    {
        // Both limits of 0.8 put the floor at 16. Ten letters at 16 just fill 80 and stay on one
        // line, which keeps the full 25 in height; eleven need 88, so they take two lines of 20.
        var label = new Label(text) { Wraps = true, WrapsBelow = 0.8f, ShrinksTo = 0.8f };
        var column = canvas.AddChild(new SceneObject().Sized(width).With(new ColumnLayout()).With(new SceneObject().With(label)));
        run.Step();

        label.ShownSize.ShouldBe(size);
        OnScreen(column).Height.ShouldBe(height);
    }

    [Fact]
    public void A_world_canvas_stands_on_its_point_until_that_is_out_of_sight()
    {
        var camera = Scene.Current.Add(new SceneObject().At(new Vector3(0f, 0f, -100f))).Add(new Camera());
        var sign = Scene.Current.Add(Box(80f, 20f).At(new Vector3(20f, 10f, 0f)).With(new WorldCanvas()));

        Vector2.Distance(OnScreen(sign).Centre, camera.WorldToScreen(sign.Position).AsVector2()).ShouldBeLessThan(0.01f);
        sign.Position = new Vector3(500f, 0f, 0f);
        // Locate gives null for an element out of sight, so it is asked directly here: OnScreen
        // would fail the test.
        run.Run.Interface.Locate(sign).ShouldBeNull();
    }

    private static SceneObject Box(float width, float height) => new SceneObject().Sized(width, height);

    private Rect OnScreen(SceneObject element) => run.Run.Interface.Locate(element).ShouldNotBeNull().ScreenBounds;

    private sealed class HalfSquares : ITextMetrics
    {
        public float Advance(Letter letter) => 0.5f;
    }
}
