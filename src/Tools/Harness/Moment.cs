namespace Ropewake.Tools.Harness;

/// <summary>The heart of a game at one moment, as it is being played or as a save holds it.</summary>
public sealed record Moment(
    Price Wallet, Price Hold, float Cargo, IReadOnlyList<FishComponent> Fish, IReadOnlyDictionary<StatType, int> Levels, Vector2 Position,
    int PlayTime)
{
    /// <summary>Of the greater amount: what single precision may lose in adding and taking away a hold's worth of fish.</summary>
    private const float Rounding = 1e-3f;

    public static Moment Of(GameAssets assets) => new(
        Harbour.Amounts(assets.Economy.Wallet), Harbour.Amounts(assets.Economy.Hold), assets.Boat.Cargo.Value,
        [.. assets.Fishing.CaughtFish.Value], assets.Economy.StatLevels.ToDictionary(stat => stat.Key, stat => stat.Value.Value),
        new Vector2(assets.Boat.SavedPosition.Value[0], assets.Boat.SavedPosition.Value[2]), assets.Shell.PlayTime.Value);

    /// <summary>Reads a save without playing a frame of it.</summary>
    public static Moment In(IReadOnlyDictionary<string, object> saved)
    {
        var save = new MemorySaveFile();
        foreach (var (key, value) in saved) save.Entries[key] = value;
        using var run = new Sandbox(options => options with { Save = save });
        return Of(new GameAssets());
    }

    /// <summary>The load, its worth and the list of its fish are three keys, which agree only if they are of one moment.</summary>
    public IEnumerable<string> Contradictions()
    {
        var sizes = Fish.Sum(fish => fish.size);
        if (Cargo != sizes) yield return $"The cargo is {Cargo}, but the fish on board come to {sizes}.";

        var worth = Fish.SelectMany(fish => fish.cost).Where(cost => cost.type == Currency.Type.Money).Sum(cost => cost.value);
        var held = Hold[Currency.Type.Money];
        if (Math.Abs(held - worth) > Rounding * Math.Max(held, worth) + 0.5f) yield return $"The hold has {held} for fish worth {worth}.";
    }

    public override string ToString() =>
        $"{Wallet[Currency.Type.Money]} money, {Fish.Count} fish worth {Hold[Currency.Type.Money]}, at {Position} after {PlayTime} s";
}
