/*
 * Checks, in headless games, that parts of the display keep clear of each other and of the
 * screen's edges, that an open window covers what lies behind it, that towed fish vanish once
 * sold, and that a base sign fades with the boat's place. Each test starts its own Harbour, brings
 * it into the state in question and lets game time run before it reads the result. OnScreen gives
 * the pixel boxes for the overlap test.
 */
using Ropewake.Tools.Development;

namespace Ropewake.Tests.Content;

public sealed class PresentationTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(1024, 768)]
    public void No_button_of_a_crowded_display_lies_on_another_or_off_the_screen(int width, int height)
    {
        using var game = Harbour.Start(Stage.Winter, date: new DateTimeOffset(2027, 12, 20, 12, 0, 0, TimeSpan.Zero));
        game.Run.Screen.Resize(width, height);
        foreach (var currency in Currencies.All) game.Grant(currency.Type, 5f);
        game.Quest("Quest_11").Start();
        game.NextEstimate();
        game.CallGift();
        game.Press("quest-panel");

        // The boat stands first west of the campfire and then east of it, so the site lies on
        // either side of the boat, and a clash that shows on one side alone is still found.
        foreach (var side in new[] { -17f, 17f })
        {
            game.Teleport(SeaMap.Site("campfire-8-1").Position + new Vector2(side, -6f));
            game.Assets.Boat.Cargo.Value = game.Boat.cargo;
            game.Wait(1f);
            game.FindButton("Campfire").ShouldNotBeNull();

            var buttons = game.VisibleButtons().OfType<Button>().Select(button => button.Owner);
            var parts = buttons.Concat([game.Assets.Ui.Hud.Currencies, game.Assets.Ui.Hud.Notices])
                .Select(part => (part.Name, Box: OnScreen(part))).ToList();
            parts.ShouldAllBe(part => part.Box.X >= 0f && part.Box.Y >= 0f && part.Box.Max.X <= width && part.Box.Max.Y <= height);
            // Take(i) pairs a part with those before it, so a pair is compared once and no part
            // with itself: the third part, i = 2, meets parts 0 and 1.
            parts.SelectMany(
                (part, i) => parts.Take(i).Where(other => other.Box.Overlaps(part.Box)).Select(other => (part.Name, other.Name)))
                .ShouldBeEmpty();
        }
    }

    /// <remarks>The pointer meets what is drawn in front first, so a part that takes a tap would also be drawn over the dimming.</remarks>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void An_open_window_lies_over_every_part_of_the_heads_up_display(int width, int height)
    {
        using var game = Harbour.Start(Stage.Sea4, options => options.Promoting(SamplePromotion.Config));
        game.Run.Screen.Resize(width, height);
        game.NextEstimate();
        game.CallGift();
        game.Assets.Ads.ActivatePromo.PublishNextFrame();
        game.Press(ShellWindows.Settings);
        game.Wait(1f);

        var window = game.FindButton($"{ShellWindows.Settings}/close")!.Owner.FindInParents<Canvas>();
        var behind = game.VisibleButtons().Where(button => button.Owner.FindInParents<Canvas>() != window).ToList();
        behind.Select(button => button.Owner.Name).ShouldContain(GiftWindow.ButtonName);
        behind.Select(button => button.Owner.Name).ShouldContain(PromoButton.Name);
        // TryPress really presses, so the candidates were put in a list beforehand: a press that
        // got through could change which buttons are visible.
        behind.Where(game.TryPress).Select(button => button.Owner.Name).ShouldBeEmpty();
    }

    [Fact]
    public void A_saved_catch_is_in_tow_again_and_leaves_nothing_behind_when_sold()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.CatchUntilFull();
        var caught = game.CaughtFish.Count;

        game.Restart();
        game.Wait(0.5f);
        // The pins are collected before the sale, while the used ropes still lead to them, so that
        // their destruction can be checked afterwards.
        var towed = game.Boat.cargoRopes.Ropes.Where(rope => rope.IsUsed).Select(rope => rope.Cargo!.Owner).ToList();
        towed.Count.ShouldBe(caught);

        game.SailTo(game.NearestBase.Position, closeEnough: BasePrefab.Reach - 2f);
        game.Wait(1f);
        towed.ShouldAllBe(pin => pin.IsDestroyed);
    }

    [Theory]
    [InlineData(20f, -95f, 0f)]
    [InlineData(0f, -30f, 1f)]
    [InlineData(0f, -18f, 0.3f)]
    public void A_base_sign_fades_under_the_bars_of_a_narrow_window_and_over_a_boat_that_comes_to_sell(float east, float north, float alpha)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Run.Screen.Resize(540, 960);
        var harbour = game.NearestBase;

        // From far to the south the camera shows the base in the top left corner, under the bars; from near by, in the middle,
        // and from within its reach, the boat lies under the sign.
        game.Teleport(harbour.Position.Flat() + new Vector2(east, north));
        game.Wait(0.5f);

        // The comparison has no tolerance, so the fade must have come to rest within the half
        // second waited.
        harbour.FindNamed("sign")!.Get<CanvasGroup>().Alpha.ShouldBe(alpha);
    }

    /// <summary>
    /// Bounds are in the part's own units around its position, so they are scaled before the
    /// position is added: at a scale of 0.5, a corner 100 units away lies 50 pixels away.
    /// </summary>
    private static Rect OnScreen(SceneObject part)
    {
        var (bounds, place) = (part.Rect().Bounds, part.Position.AsVector2());
        return Rect.Between(place + bounds.Min * Canvas.ScreenScale, place + bounds.Max * Canvas.ScreenScale);
    }
}
