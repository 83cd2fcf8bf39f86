/*
 * Plays the real window from consent through catching, selling and upgrading to a kill and a
 * second start. Rehearse first runs a headless game of the same size to learn the click points,
 * the upgrade's price and the boat's speed. After that the test works in a loop of looking and
 * acting: Look gives a Moment of the game, and Sail holds keys towards a goal until a condition on
 * that Moment is met. Fish is Sail with a goal that moves from school to school.
 */
using Ropewake.Desktop.Interface;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Desktop;

/// <summary>The main road of the game, in the real window. It looks after every step, so the machine's pace does not matter.</summary>
public sealed class RealVoyageTests
{
    private const int Width = 640, Height = 360;
    private const StatType Upgrade = StatType.power;

    private static readonly Vector2 Quay = SeaMap.Sea(1).Base.Position;
    private static readonly Vector2[] Grounds = [.. new[] { "1-01", "1-04", "1-03" }.Select(id => SeaMap.Spot(id).Centre)];

    private readonly Rehearsal known = Rehearse();
    /// <summary>
    /// Set by Start, which has to run before Click, Fish or Sail, and replaced when the game is
    /// started again after the kill.
    /// </summary>
    private RealGame game = null!;

    [Fact]
    public void A_newcomer_catches_sells_and_upgrades_and_finds_it_all_again_after_a_kill()
    {
        using var desktop = new RealDesktop(consented: false);
        Start(desktop);
        Click(known.Accept, Theme.Green);
        game.WaitUntil(() => File.Exists(desktop.SaveFile), "a save");
        game.WaitUntilPlaying();

        // One load may not pay for the upgrade, so catching and selling repeat until the wallet
        // covers the rehearsed price.
        while (game.Look().Wallet[Money] < known.Price)
        {
            Fish(until: now => now.Cargo >= FillCargoToContin.CargoNeeded);
            Sail(_ => Quay, until: now => now.Cargo == 0f, "the sale");
        }

        Click(known.Shop, Theme.Green);
        Click(known.Buy, Theme.Green);
        game.WaitUntil(() => game.Look().Levels[Upgrade] == 2, "the upgrade");
        game.Press("Escape");
        var seen = Fish(until: now => now.Cargo > 0f);

        // From here on the focus stays, so only the game's own flushes can save the last stretch. Small frames come sooner.
        game.Resize(Height, Height);
        game.HoldFor(1f, "s");
        // The boat has sailed on since the last look, so a saved position more than 5 units from
        // it shows that a later save was written.
        game.WaitUntil(() => Vector2.Distance(Moment.In(desktop.Saved()).Position, seen.Position) > 5f, "a flush of its own");
        game.Kill().ShouldBeTrue();
        var saved = Moment.In(desktop.Saved());
        saved.Contradictions().ShouldBeEmpty();

        Start(desktop);
        game.WaitUntilPlaying();
        var found = game.Look();
        found.Wallet[Money].ShouldBe(saved.Wallet[Money]);
        found.Levels.ShouldBe(saved.Levels);
        found.Levels[Upgrade].ShouldBe(2);
        // The new game may already have caught more, so only as many fish as were saved are
        // compared, in their order.
        found.Fish.Take(saved.Fish.Count).Select(fish => fish.fishName).ShouldBe(saved.Fish.Select(fish => fish.fishName));
        found.Hold[Money].ShouldBeGreaterThanOrEqualTo(saved.Hold[Money]);

        // Only a boat that sails tells the save where it is. Going north, it keeps the x at which it was put.
        game.HoldFor(0.2f, "w");
        game.WaitUntil(() => (found = game.Look()).Position != saved.Position, "the boat to move");
        found.Position.X.ShouldBe(saved.Position.X, tolerance: 3f);
        game.Close().ShouldBe(0);
        desktop.Log.ShouldNotContain("[ERR]");
    }

    private void Start(RealDesktop desktop)
    {
        game = desktop.Start();
        game.Resize(Width, Height);
    }

    private void Click(Vector2 point, Color colour)
    {
        game.WaitUntilShown(point, colour);
        game.Click(point);
    }

    private Moment Fish(Func<Moment, bool> until)
    {
        // The maximum stands for "not there yet": no play time can pass it, so the school is not
        // left before it is reached.
        var (school, arrived) = (0, int.MaxValue);
        return Sail(Ground, until, "a catch");

        // A school that yields nothing for a while has been fished out.
        Vector2 Ground(Moment now)
        {
            // Min keeps the first arrival. Sail stops steering within 5 units on each axis, at
            // most about 7.1 away, so a boat at rest there counts as arrived within 8.
            if (Vector2.Distance(now.Position, Grounds[school]) < 8f) arrived = Math.Min(arrived, now.PlayTime);
            // A boat that arrived at play time 100 moves on at 105, since 104 - 4 is not yet above
            // 100. After the last school comes the first again.
            if (now.PlayTime - 4 > arrived) (school, arrived) = ((school + 1) % Grounds.Length, int.MaxValue);
            return Grounds[school];
        }
    }

    private Moment Sail(Func<Moment, Vector2> goal, Func<Moment, bool> until, string what)
    {
        Moment now = null!;
        game.WaitUntil(
            () =>
            {
                if (until(now = game.Look())) return true;
                // A position of zero is taken as one not yet recorded, so the way is measured from
                // the start site.
                var way = goal(now) - (now.Position == Vector2.Zero ? SeaMap.Start.Position : now.Position);
                string[] keys = [.. KeyFor(way.X, "d", "a"), .. KeyFor(way.Y, "w", "s")];
                // Keys are held for half the time the way would take, at most a second, to avoid
                // overshooting: at speed 10, 12 units give 0.6 s and 40 units give 1 s.
                if (keys.Length > 0) game.HoldFor(Math.Min(0.5f * way.Length() / known.Speed, 1f), keys);
                return false;
            },
            what);
        // This is the very Moment that met the condition, so callers can compare against it later.
        return now;

        static string[] KeyFor(float way, string forth, string back) => Math.Abs(way) < 5f ? [] : [way > 0f ? forth : back];
    }

    private static Rehearsal Rehearse()
    {
        using var game = Harbour.Start(Stage.Fresh, options =>
            options.Answering(Harbour.AsksConsent, true) with { TextMetrics = Typefaces.Shared });
        game.Run.Screen.Resize(Width, Height);
        game.Wait(1f);
        var accept = PointOf(game.FindButton("Accept and play"), 0.1f);
        game.Tap(accept);
        game.SellAfterPlaying(1);
        game.Wait(1f);
        var shop = PointOf(game.FindButton(ShopWindow.Name), 0.86f);
        game.OpenShop().ShouldBeTrue();
        game.Wait(1f);
        var row = game.Assets.Ui.Windows.FindAll<ShopStatProvider>().Single(provider => provider.Data.type == Upgrade);
        var buy = PointOf(row.Data.buttonUpgrade, 0.08f);
        // The price is read before anything is bought, so it is that of the first upgrade.
        return new Rehearsal(accept, shop, buy, Balance.GetPrice(Upgrade)[Money], game.Boat.speed);

        // Clear of the button's icon and text.
        Vector2 PointOf(Selectable? button, float across)
        {
            var bounds = game.Run.Interface.Locate(button.ShouldNotBeNull().Owner)!.Value.ScreenBounds;
            return bounds.Min + bounds.Size * new Vector2(across, 0.45f);
        }
    }

    private sealed record Rehearsal(Vector2 Accept, Vector2 Shop, Vector2 Buy, float Price, float Speed);
}
