using System.Text.RegularExpressions;

namespace Ropewake.Tools.Soaking;

/// <summary>Starts the game from a rich save in which some keys are spoilt, and compares the outcome with an unharmed start's.</summary>
public sealed partial class DamageTrial
{
    /// <summary>Long enough for every mine to have had its turn and for the income to be estimated.</summary>
    private const float PlaySeconds = 3f;
    private const int Glances = 6;

    /// <summary>How long the save lies unopened.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(3);

    private readonly DateTimeOffset loaded;
    private readonly Dictionary<string, object> save;

    /// <summary>The keys that a few seconds of play leave as they are. Those of the schools change by chance.</summary>
    private readonly List<string> steady;

    private readonly float hull;

    /// <summary>The first number past the end of each table, under the key that picks its row.</summary>
    private readonly Dictionary<string, int> ends;

    /// <param name="saved">When the save is made. By default, in the New Year's event.</param>
    public DamageTrial(DateTimeOffset? saved = null)
    {
        save = RichSave.Make(saved ?? Soak.Seasons[1]);
        loaded = (saved ?? Soak.Seasons[1]) + Away;
        // Steady all the while, not only at the end: the catch comes and goes with the carriers, and may be back where it was
        // by chance.
        using var game = Harbour.Resume(save, date: loaded, stopsAtErrors: false);
        var moved = new HashSet<string>();
        for (var glance = 0; glance < Glances; glance++)
        {
            game.Wait(PlaySeconds / Glances);
            game.Run.Save();
            moved.UnionWith(Keys.Where(key => !save[key].Equals(game.Save.Entries.GetValueOrDefault(key))));
        }

        hull = game.Boat.health;
        steady = [.. Keys.Where(key => !School().IsMatch(key) && !moved.Contains(key))];
        ends = TableEnds.Of(game);
    }

    public IReadOnlyCollection<string> Keys => save.Keys;

    /// <summary>The keys that pick a row of a table, whether or not the save holds them.</summary>
    public IReadOnlyCollection<string> KeysWithTables => ends.Keys;

    /// <summary>The save with each key that picks a row set to the first number past its table.</summary>
    public Dictionary<string, object> PastEveryEnd() => Spoilt(ends.Keys, PastTheEnd);

    /// <summary>
    /// Every key is spoilt in one way, and the first of each family of keys in every way. A whole number also goes past the end of
    /// its table, and the first of its family past the end of every table.
    /// </summary>
    public DamageReport SpoilEach(string keysHolding, TextWriter progress)
    {
        var keys = Keys.Where(key => key.Contains(keysHolding)).ToList();
        List<int> pastEnds = [.. ends.Values.Distinct().Order()];
        var starts = keys.GroupBy(key => Digits().Replace(School().Replace(key, "school"), "")).SelectMany(family => family.SelectMany(
            (key, place) => WaysFor(key, place, pastEnds).Select(way => (key, way)))).ToList();
        // Each start is a game of its own, so several run side by side; the problems keep the order of the starts.
        var outcomes = new (List<string> Named, List<string> Faults)[starts.Count];
        var told = new Lock();
        Parallel.For(0, starts.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, i =>
        {
            var (key, way) = starts[i];
            var (named, faults) = outcomes[i] = Spoil([key], way);
            lock (told)
                progress.WriteLine($"{key}, {way.Name}: " +
                    (faults.Count > 0 ? string.Join(' ', faults) : named.Count > 0 ? "fell back" : "taken as it is"));
        });
        var fellBack = outcomes.Sum(outcome => outcome.Named.Count);
        List<string> problems = [.. outcomes.Index().SelectMany(outcome =>
            outcome.Item.Faults.Select(fault => $"{starts[outcome.Index].key}, {starts[outcome.Index].way.Name}: {fault}"))];

        return new DamageReport(keys.Count, starts.Count, fellBack, problems.Count) { Problems = problems };
    }

    /// <returns>The keys that the game gave up on and named, and all that it should not have done.</returns>
    public (List<string> Named, List<string> Faults) Spoil(IReadOnlyCollection<string> keys, Spoiling way) =>
        Spoil(keys, (_, value) => way.Apply(value));

    /// <summary>Starts from <see cref="PastEveryEnd"/>.</summary>
    public (List<string> Named, List<string> Faults) SpoilPastEveryEnd() => Spoil(KeysWithTables, PastTheEnd);

    private (List<string> Named, List<string> Faults) Spoil(IReadOnlyCollection<string> keys, Func<string, object, object> apply)
    {
        var spoilt = Spoilt(keys, apply);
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
            .. keys.Contains(game.Assets.Economy.Wallet.StorageKey) ? [] : Losses(game.Wallet, Settled(game, keys)),
        ]);
    }

    /// <summary>A key that the save lacks is spoilt as a number.</summary>
    private Dictionary<string, object> Spoilt(IReadOnlyCollection<string> keys, Func<string, object, object> apply)
    {
        var spoilt = save.ToDictionary(entry => entry.Key, entry => keys.Contains(entry.Key) ? apply(entry.Key, entry.Value) : entry.Value);
        foreach (var key in keys.Where(key => !save.ContainsKey(key))) spoilt[key] = apply(key, 0);
        return spoilt;
    }

    private static bool IsWhole(object value) => value is int || value is string text && WholeNumbers().IsMatch(text);

    /// <summary>Another table's end is tried only above the number saved, where honest play has not been.</summary>
    private IEnumerable<Spoiling> WaysFor(string key, int place, List<int> pastEnds)
    {
        IEnumerable<Spoiling> ways = place == 0 ? Spoiling.All : [Spoiling.All[place % Spoiling.All.Count]];
        if (!IsWhole(save[key])) return ways;
        if (ends.TryGetValue(key, out var own)) ways = ways.Append(Spoiling.PastTheEnd(own));
        if (place > 0) return ways;
        var text = save[key] as string ?? TextForm.Write((int)save[key]);
        var saved = Numbers().Matches(text).Max(number => long.Parse(number.Value, CultureInfo.InvariantCulture));
        return ways.Concat(pastEnds.Where(end => end > saved && end != own).Select(Spoiling.PastTheEnd));
    }

    private object PastTheEnd(string key, object value) => Spoiling.PastTheEnd(ends[key]).Apply(value);

    private Harbour Play(Dictionary<string, object> entries)
    {
        var game = Harbour.Resume(entries, date: loaded, stopsAtErrors: false);
        game.Wait(PlaySeconds);
        game.Run.Save();
        return game;
    }

    /// <summary>
    /// Much experience rightly brings a level and much play its milestones, a boat whose level is lost is taken home from behind
    /// the gates, and a hull of another strength holds another health.
    /// </summary>
    private IEnumerable<string> Dependents(Harbour game, IReadOnlyCollection<string> spoilt)
    {
        var assets = game.Assets;
        if (game.Boat.health != hull) yield return assets.Boat.Health.StorageKey;
        var level = assets.Economy.StatLevels[StatType.level].StorageKey;
        if (spoilt.Contains(assets.Boat.Exp.StorageKey)) yield return level;
        if (spoilt.Contains(level)) yield return assets.Boat.SavedPosition.StorageKey;
        if (!spoilt.Contains(assets.Shell.PlayTime.StorageKey)) yield break;
        foreach (var key in steady.Where(key => Milestone().IsMatch(key))) yield return key;
    }

    /// <summary>An event's currency that was gathered in a past year, which is rightly traded for that year's prize.</summary>
    private static IEnumerable<Currency.Type> Settled(Harbour game, IReadOnlyCollection<string> spoilt) =>
        from entry in EventEntry.All where spoilt.Contains(entry.Name + "RatedYear") select game.Assets.Events.Calendar[entry.Name].targetCurrency;

    private IEnumerable<string> Losses(Price wallet, IEnumerable<Currency.Type> settled) =>
        from had in Moment.In(save).Wallet.GetCostCurrencies()
        where wallet[had.type] < had.value && !settled.Contains(had.type)
        select $"Some {had.type} is lost.";

    [GeneratedRegex("^[0-9a-f-]{36}")]
    private static partial Regex School();

    [GeneratedRegex(@"\d")]
    private static partial Regex Digits();

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Numbers();

    [GeneratedRegex(@"^-?\d+$|^\[-?\d+(,-?\d+)*\]$")]
    private static partial Regex WholeNumbers();

    [GeneratedRegex("^(impressionAchivement_|playTimeAchivements_|adsTargetEvent)")]
    private static partial Regex Milestone();
}
