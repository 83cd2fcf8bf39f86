/*
 * Makes the moves that bypass ordinary play: jumps to sites, schools and gates, gifts of money and
 * experience, damage, clock changes and restarts. Move, in the other half, draws them from its
 * table, and each returns a short text on what came of it. Visit and HandIn both end in CallAt,
 * which closes the front window, puts the boat alongside the site and presses the buttons there.
 * Places are drawn from the seas that the player's level has opened.
 */
namespace Ropewake.Tools.Soaking;

// Short cuts to the places and the wealth that would take a player hours, and what the machine does to the game.
internal sealed partial class Monkey
{
    private const float RoomForTheHull = 8f;
    private const float Alongside = 19f;
    private const float BeforeTheGate = 25f;
    private const double LongestJumpSeconds = 3 * 365 * 24 * 3600d;

    /// <summary>
    /// Leaves out the whole range from Quest_1 to WinterZone, both ends included, so it depends on
    /// the order of the enum.
    /// </summary>
    private static readonly Currency.Type[] Spendable =
        [.. Enum.GetValues<Currency.Type>().Where(type => type is < Currency.Type.Quest_1 or > Currency.Type.WinterZone)];

    private IEnumerable<Sea> OpenSeas => SeaMap.Seas.Take(game.LevelOf(StatType.level));

    /// <summary>Each kind of building is as likely as any other, however many there are of it.</summary>
    private string Visit()
    {
        var kinds = OpenSeas.SelectMany(sea => sea.Sites).Where(site => site.Kind != SiteKind.Landmark).GroupBy(site => site.Kind);
        return CallAt(Any([.. Any([.. kinds])]));
    }

    private string HandIn()
    {
        var givers = OpenSeas.SelectMany(sea => sea.Sites).ToList();
        var open = QuestEntry.All.Where(entry => givers.Contains(entry.Site) && !game.Quest(entry.Key).QuestFinished).ToList();
        if (open.Count == 0) return "nothing";

        var entry = Any(open);
        // Only a side quest under way has its goals filled in. For a main quest, or one not yet
        // running, the boat just calls at the site.
        if (game.Quest(entry.Key) is { IsRunning: true, IsMainQuest: false } quest) quest.AddAllGoals();
        return CallAt(entry.Site);
    }

    /// <summary>To a school, or up to a gate.</summary>
    private string Roam()
    {
        var sea = Any([.. OpenSeas]);
        var gate = sea.Passages.Count > 0 && chance.Next(3) == 0 ? Any(sea.Passages) : null;
        // A gate above the player's level is passed over for a school. Otherwise the boat stops
        // short of the gate, on the side it is entered from.
        var point = gate is not null && gate.From <= game.LevelOf(StatType.level)
            ? gate.Centre - gate.Direction * BeforeTheGate
            : Any(sea.Spots).Centre;
        return TryMoveTo(point) ? $"{point}" : "nowhere";
    }

    /// <summary>Ads and the request for a rating wait for hours of play.</summary>
    private string Age() => $"{game.Assets.Shell.PlayTime.Value += chance.Next(1800)}";

    private string Windfall()
    {
        // The exponent is drawn, not the sum, so small gifts are as common as huge ones: at level
        // 5 it runs from 0 to 5, for 1 to 100,000.
        var amount = MathF.Round(MathF.Pow(10f, Between(0f, 2f + 0.6f * game.LevelOf(StatType.level))));
        foreach (var type in Spendable.Where(_ => chance.Next(3) == 0)) Currency.currencies += (type, amount);
        return $"{amount}";
    }

    private string Learn()
    {
        var toNextLevel = Balance.GetMoneyPrice(StatType.level, game.LevelOf(StatType.level));
        if (chance.Next(3) == 0) game.Assets.Boat.Exp.Value += Between(0f, toNextLevel);
        return $"{game.Assets.Boat.Exp.Value}";
    }

    private string Hurt()
    {
        game.Assets.Boat.Damage.PublishNextFrame(Between(0f, 2f) * game.Boat.health);
        game.Wait(Between(0f, 2f));
        return game.IsAfloat ? "" : "and sunk";
    }

    private string MoveClock()
    {
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow() + AnyJump());
        return $"to {game.Calendar.GetUtcNow():u}";
    }

    private string Restart() => Restarts ? StartAgain(killed: chance.Next(2) == 0) : "not in this leg";

    /// <summary>
    /// The Harbour stays the same but gets a new Run, by which Soak notices the restart. Move also
    /// comes here when the quit dialog was confirmed.
    /// </summary>
    private string StartAgain(bool killed)
    {
        tally.Restarts++;
        if (killed) game.RestartAfterKill(AnyJump());
        else game.Restart(AnyJump());
        return $"{(killed ? "after a kill" : "properly")} at {game.Calendar.GetUtcNow():u}";
    }

    /// <summary>Seconds are as likely as years, either way; now and then it lands in a season on purpose.</summary>
    private TimeSpan AnyJump()
    {
        if (chance.Next(4) == 0) return Any(Soak.Seasons).AddYears(chance.Next(-1, 2)) - game.Calendar.GetUtcNow();
        // Drawing the exponent spreads the jumps evenly over all scales: 0 gives one second, 0.5
        // about 2.7 hours, and close to 1 nearly three years. One in three goes back.
        return TimeSpan.FromSeconds(Math.Pow(LongestJumpSeconds, chance.NextDouble()) * (chance.Next(3) == 0 ? -1d : 1d));
    }

    private string CallAt(Site site)
    {
        if (!ClearTheView() || !TryMoveTo(site.Ahead(Alongside))) return "nothing";

        game.Wait(1.5f);
        // Any stops at the first button that takes the press, so at most one of the site's
        // floating buttons is pressed here.
        if (!game.VisibleButtons().Where(button => button.Owner.Parent == game.Assets.Ui.Floating).Any(game.TryPress)) return site.Id;
        game.Wait(Between(0f, 0.5f));
        return $"{site.Id}: {string.Join(", ", Enumerable.Range(0, chance.Next(6)).Select(_ => Press()))}";
    }

    private bool TryMoveTo(Vector2 point)
    {
        if (!game.IsAfloat || Steering.IsLocked || SeaMap.Coast.Clearance(point) < RoomForTheHull) return false;
        game.Teleport(point);
        return true;
    }
}
