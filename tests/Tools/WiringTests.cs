/*
 * Runs a fresh game with the development scene added and works it through its buttons, as a player
 * would. xUnit makes a new object for each test, so each gets its own game, with the developer
 * console already opened by the constructor, and disposes of it afterwards. The tests then check
 * the installed systems, the widget components, the workbench, the alarm, the buoy and the sparing
 * of a fish.
 */
using Ropewake.Tools.Development;

namespace Ropewake.Tests.Tools;

/// <summary>The systems and the small behaviours, where the development build has put them.</summary>
public sealed class WiringTests : IDisposable
{
    private readonly Harbour game = Harbour.Start(Stage.Fresh, DevelopmentScene.Configure);

    public WiringTests()
    {
        // The order matters: the scene is added, a step lets the game take it in, and only then is
        // the console's button pressed. The wait gives the console time to open before a test
        // looks for its buttons.
        DevelopmentScene.Add(game.Assets);
        game.Step();
        game.Press(DeveloperConsole.Name);
        game.Wait(0.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_system_of_the_rules_is_installed()
    {
        // Reflection collects the concrete Initializer subclasses, so a newly written system is
        // covered without touching this test. Except leaves those that are not installed, and a
        // failure lists them; installed systems from elsewhere do no harm.
        var written = typeof(WindowSystem).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Initializer)) && !type.IsAbstract);

        written.Except(game.Run.Systems.All.Select(system => system.GetType())).ShouldBeEmpty();
    }

    [Fact]
    public void Every_kind_of_widget_can_be_reached_through_its_entity()
    {
        game.Press("Widgets");

        Reach<ButtonComponent, Button>();
        Reach<DropdownComponent, Dropdown>();
        Reach<ImageComponent, Image>();
        Reach<InputFieldComponent, TextInput>();
        Reach<MaskComponent, Mask>();
        Reach<RawImageComponent, RawImage>();
        Reach<RectMask2DComponent, RectMask>();
        Reach<RichTextComponent, RichLabel>();
        Reach<ScrollbarComponent, Scrollbar>();
        Reach<ScrollRectComponent, ScrollView>();
        Reach<SelectableComponent, Selectable>();
        Reach<SliderComponent, Slider>();
        Reach<TextComponent, Label>();
        Reach<ToggleComponent, Toggle>();
        Reach<ToggleGroupComponent, ToggleGroup>();

        static void Reach<TComponent, TWidget>() where TComponent : struct, IWidgetComponent<TWidget> where TWidget : Behaviour
        {
            // Exactly one entity may carry each component, so a second widget of the same kind in
            // this scene would fail here. The next check goes full circle, from entity to
            // component to widget and back to the entity.
            var entity = Filter.Of<TComponent>().ToList().ShouldHaveSingleItem();
            entity.Get<TComponent>().widget.Owner.Entity.ShouldBe(entity);
        }
    }

    [Fact]
    public void The_switches_of_the_workbench_bring_up_its_instruments()
    {
        game.Press("Workbench");
        game.VisibleTexts().ShouldContain(text => text.Contains("experiments are not ready"));
        game.Press("Fuel gauge");
        game.FindButton("Fuel gauge")!.Owner.FindInChildren<Image>()!.Sprite.ShouldBe(Icons.SwitchOn);
        game.Press("Feed of catches");
        game.Press(Kit.CloseButtonName);

        var name = game.CatchOne().fishName;
        game.VisibleTexts().ShouldContain(name);
        game.VisibleTexts().ShouldContain("Fuel 100 %");
        // The seas are emptied first, so that no new catch can put the same name back while the
        // old entry runs out.
        game.EmptyTheSeas();
        game.Wait(5f);
        game.VisibleTexts().ShouldNotContain(name);

        // The console was closed above, so this opens it again and shows that closing did not
        // remove it for good.
        game.Press(DeveloperConsole.Name);
        game.FindButton("Workbench").ShouldNotBeNull();
    }

    [Fact]
    public void The_alarm_rings_once_and_pushes_another_dialog_aside()
    {
        var ui = game.Assets.Ui;
        game.Press("Workbench");
        // Option 1 rings after about a minute: at 59 seconds the other dialog is still open, and
        // at 61 the alarm has taken its place. Once the alarm is closed, a further 61 seconds
        // would reveal a second ring.
        game.Run.Scene.Root.FindNamed("alarm time")!.Get<Dropdown>().Value = 1;
        ui.Dialogs.AddChild(ui.Modal("other", out var other, ui.Header(Icons.Info, "Other")));
        other.openEvent.Publish();

        game.Wait(59f);
        game.FindButton("other/close").ShouldNotBeNull();
        game.Wait(2f);

        game.FindButton("other/close").ShouldBeNull();
        game.Press("alarm/close");
        game.Wait(61f);
        game.FindButton("alarm/close").ShouldBeNull();
    }

    [Fact]
    public void A_buoy_names_what_touches_it_and_goes_at_a_click()
    {
        game.EmptyTheSeas();
        game.Press("Drop a buoy");
        var buoy = game.Run.Scene.Root.FindAll<ColliderProvider>().ShouldHaveSingleItem().Owner;
        var sign = buoy.FindAll<Label>();
        // The second label stays off until something touches the buoy, and the same label is
        // checked again after the boat has been moved there.
        sign[1].IsRunning.ShouldBeFalse();

        game.Teleport(buoy.Position);
        game.Wait(2.5f);
        (sign[0].Text, sign[1].IsRunning).ShouldBe(($"Touched by {game.Boat.collider.Owner.Name}", true));

        // A tap takes screen coordinates, so the buoy's place in the world is projected through
        // the camera first.
        var point = game.Run.Visuals.Camera!.WorldToScreen(buoy.Position);
        game.Tap(new Vector2(point.X, point.Y));
        // The fizz is a separate object that outlives the buoy: the buoy is gone at once, while
        // the particles remove themselves within two seconds.
        var fizz = game.Run.Scene.Root.FindAll<ParticlesAutoDestroy>().ShouldHaveSingleItem().Owner;
        (buoy.IsDestroyed, fizz.IsDestroyed).ShouldBe((true, false));
        game.Wait(2f);
        fizz.IsDestroyed.ShouldBeTrue();
    }

    [Fact]
    public void A_spared_fish_is_never_caught()
    {
        game.EmptyTheSeas();
        // Two fish are needed: one is spared, and catching the other proves that fishing works, so
        // the spared one is not left alone merely because nothing is being caught.
        game.AddSchool(School.All[0].Row with { Count = 2 }, game.BoatPosition);
        game.Step(2);
        game.FindButton("Spare the nearest fish").ShouldBeOfType<Button>().Click();
        var spared = Filter.Of<InactiveMarker>();

        game.WaitUntil(() => game.CaughtFish.Count > 0);
        // The boat is put back over the spared fish each second for ten seconds, because the fish
        // may swim off. WithY(0f) drops the fish's depth, which keeps the boat at height zero.
        for (var second = 0; second < 10; second++)
        {
            game.Teleport(spared.First.Get<FishComponent>().transform.Position.WithY(0f));
            game.Wait(1f);
        }

        spared.First.Has<ActiveMarker>().ShouldBeTrue();
    }
}
