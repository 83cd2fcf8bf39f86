using Ropewake.Desktop.Interface;

namespace Ropewake.Tests.Desktop;

public sealed class RealVoyageTests
{
    private const Currency.Type Money = Currency.Type.Money;
    private const StatType Upgrade = StatType.power;

    /// <summary>A school due south of the first base.</summary>
    private static readonly Vector2 Grounds = SeaMap.Spot("1-02").Centre;

    [Fact]
    public void A_catch_is_sold_and_spent_with_real_keys_and_mouse_and_outlives_a_killed_game()
    {
        var plan = Rehearse();
        using var desktop = new RealDesktop();
        desktop.PutInSave(plan.Start.Key, plan.Start.Value);
        var game = desktop.Start();

        game.WaitUntil(() => game.ColourAt(plan.EndOfCargoBar) is { R: > 0.8f, G: < 0.7f }, "a full hold");
        game.Hold("w");
        game.WaitUntilShown(plan.Shop, Theme.Green);
        game.Release("w");
        game.Click(plan.Shop);
        game.WaitUntilShown(plan.Buy, Theme.Green);
        game.Click(plan.Buy);

        // Losing the focus flushes, which spares the wait for the flush that comes by itself.
        game.LoseFocus();
        game.WaitUntil(() => Equals(desktop.Saved().GetValueOrDefault(plan.Bought.Key), plan.Bought.Value), "the purchase on disk");
        game.Signal("KILL");

        using var next = Harbour.Resume(desktop.Saved());
        next.LevelOf(Upgrade).ShouldBe(2);
        next.Wallet[Money].ShouldBeGreaterThanOrEqualTo(plan.Change, "a shrimp may be roped in passing and sold as well");
        next.BoatPosition.Z.ShouldBeGreaterThan(Grounds.Y + 5f);
        desktop.Log.ShouldNotContain("[ERR]");
    }

    /// <summary>Plays the same voyage headless, to learn where things are on the screen and what it leaves in the save.</summary>
    private static Plan Rehearse()
    {
        using var game = Harbour.Start(Stage.Fresh, options => options with { TextMetrics = Typefaces.Shared });
        game.Teleport(Grounds);
        var start = SaveEntry(game.Assets.Boat.SavedPosition);
        game.WaitUntil(() => game.HoldRoom == 0f);
        var cargoBar = PointOf(Filter.Of<CargoBarComponent>().First.Get<CargoBarComponent>().bar.Owner, 0.93f);

        game.SailTo(game.NearestBase);
        var shop = PointOf(game.FindButton(ShopWindow.Name).ShouldNotBeNull().Owner, 0.9f);
        game.OpenShop().ShouldBeTrue();
        var row = game.Assets.Ui.Windows.FindAll<ShopStatProvider>().Single(provider => provider.Data.type == Upgrade);
        var buy = PointOf(row.Data.buttonUpgrade.Owner, 0.08f);
        game.Buy(Upgrade).ShouldBeTrue();
        return new Plan(start, cargoBar, shop, buy, SaveEntry(game.Assets.Economy.StatLevels[Upgrade]), game.Wallet[Money]);

        Vector2 PointOf(SceneObject element, float across)
        {
            game.Wait(1f);
            var bounds = game.Run.Interface.Locate(element)!.Value.ScreenBounds;
            return bounds.Min + bounds.Size * new Vector2(across, 0.4f);
        }
    }

    private static (string Key, string Value) SaveEntry<T>(GlobalVariable<T> variable) =>
        (variable.StorageKey, variable.Serialize(variable.Value));

    private sealed record Plan(
        (string Key, string Value) Start, Vector2 EndOfCargoBar, Vector2 Shop, Vector2 Buy, (string Key, string Value) Bought, float Change);
}
