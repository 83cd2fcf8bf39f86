using System.Text.RegularExpressions;

namespace Ropewake.Tools.Soaking;

/// <summary>Starts the game from a rich save in which some keys are spoilt, and compares the outcome with an unharmed start's.</summary>
public sealed partial class DamageTrial
{
    /// <summary>Long enough for every mine to have had its turn and for the income to be estimated.</summary>
    private const float PlaySeconds = 3f;

    private static readonly DateTimeOffset Saved = Soak.Seasons[1], Loaded = Saved.AddMinutes(3);

    private readonly Dictionary<string, object> save = RichSave.Make(Saved);

    /// <summary>The keys that a few seconds of play leave as they are. Those of the schools change by chance.</summary>
    private readonly List<string> steady;

    private readonly float hull;

    public DamageTrial()
    {
        using var game = Play(save);
        hull = game.Boat.health;
        steady = [.. Keys.Where(key => !School().IsMatch(key) && save[key].Equals(game.Save.Entries.GetValueOrDefault(key)))];
    }

    public IReadOnlyCollection<string> Keys => save.Keys;

    /// <summary>Every key is spoilt in one way, and the first of each family of keys in every way.</summary>
    public DamageReport SpoilEach(string keysHolding, TextWriter progress)
    {
        var keys = Keys.Where(key => key.Contains(keysHolding)).ToList();
        var starts = keys.GroupBy(key => Digits().Replace(School().Replace(key, "school"), "")).SelectMany(family => family.SelectMany(
            (key, place) => (place == 0 ? Spoiling.All : [Spoiling.All[place % Spoiling.All.Count]]).Select(way => (key, way)))).ToList();
        List<string> problems = [];
        var fellBack = 0;
        foreach (var (key, way) in starts)
        {
            progress.Write($"{key}, {way.Name}: ");
            var (named, faults) = Spoil([key], way);
            fellBack += named.Count;
            problems.AddRange(faults.Select(fault => $"{key}, {way.Name}: {fault}"));
            progress.WriteLine(faults.Count > 0 ? string.Join(' ', faults) : named.Count > 0 ? "fell back" : "taken as it is");
        }

        return new DamageReport(keys.Count, starts.Count, fellBack, problems.Count) { Problems = problems };
    }

    /// <returns>The keys that the game gave up on and named, and all that it should not have done.</returns>
    public (List<string> Named, List<string> Faults) Spoil(IReadOnlyCollection<string> keys, Spoiling way)
    {
        var spoilt = save.ToDictionary(entry => entry.Key, entry => keys.Contains(entry.Key) ? way.Apply(entry.Value) : entry.Value);
        using var game = Play(spoilt);
        var (errors, after) = (game.TakeErrors(), game.Save.Entries);
        List<string> named = [.. keys.Where(key => errors.RemoveAll(error => error.Contains($"'{key}'")) > 0)];
        return (named,
        [
            .. errors,
            .. Invariants.BrokenInParts(game),
            .. SeaMap.SeaAt(game.BoatPosition.Flat()).Number > game.LevelOf(StatType.level) ? ["The boat is shut in."] : (string[])[],
            .. named.Where(key => !spoilt[key].Equals(after.GetValueOrDefault(Store.UnreadablePrefix + key)))
                .Select(key => $"'{key}' was not kept aside."),
            .. steady.Except(keys).Except(Dependents(game, keys)).Where(key => !save[key].Equals(after.GetValueOrDefault(key)))
                .Select(key => $"'{key}' has become {after.GetValueOrDefault(key) ?? "lost"}."),
            .. keys.Contains(game.Assets.Economy.Wallet.StorageKey) ? [] : Losses(game.Wallet),
        ]);
    }

    private static Harbour Play(Dictionary<string, object> entries)
    {
        var game = Harbour.Resume(entries, date: Loaded, stopsAtErrors: false);
        game.Wait(PlaySeconds);
        game.Run.Save();
        return game;
    }

    /// <summary>
    /// Much experience rightly brings a level, a boat whose level is lost is taken home from behind the gates, and a weaker hull
    /// holds less health.
    /// </summary>
    private IEnumerable<string> Dependents(Harbour game, IReadOnlyCollection<string> spoilt)
    {
        var assets = game.Assets;
        if (game.Boat.health < hull) yield return assets.Boat.Health.StorageKey;
        var level = assets.Economy.StatLevels[StatType.level].StorageKey;
        if (spoilt.Contains(assets.Boat.Exp.StorageKey)) yield return level;
        if (spoilt.Contains(level)) yield return assets.Boat.SavedPosition.StorageKey;
    }

    private IEnumerable<string> Losses(Price wallet) =>
        from had in Moment.In(save).Wallet.GetCostCurrencies() where wallet[had.type] < had.value select $"Some {had.type} is lost.";

    [GeneratedRegex("^[0-9a-f-]{36}")]
    private static partial Regex School();

    [GeneratedRegex(@"\d")]
    private static partial Regex Digits();
}
