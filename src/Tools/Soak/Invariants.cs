/*
 * Looks for impossible values in a running game and gives one sentence for each, so an empty
 * result means that none was found. BrokenInParts joins the checks of amounts, places and visible
 * texts, and Broken adds the contradictions between saved values. Mines, the camera and the time
 * scale are reached through static members, not through the game passed in.
 */
namespace Ropewake.Tools.Soaking;

/// <summary>What holds between any two frames, whatever the player has done.</summary>
public static class Invariants
{
    private static readonly string[] NoNumbers = ["NaN", "Infinity"];

    /// <summary>
    /// Building the list runs the lazy checks at once, so the result does not change as play goes
    /// on.
    /// </summary>
    public static IEnumerable<string> Broken(Harbour game) => [.. BrokenInParts(game), .. Moment.Of(game.Assets).Contradictions()];

    /// <summary>Leaves out what relates one saved value to another, which cannot hold once one of them is lost.</summary>
    public static IEnumerable<string> BrokenInParts(Harbour game) => [.. Amounts(game), .. Places(game), .. Texts(game)];

    /// <summary>
    /// Zero passes, while a negative number, NaN or infinity is reported.
    /// </summary>
    private static IEnumerable<string> Amounts(Harbour game) =>
        from amount in AllAmounts(game)
        where !(amount.Value >= 0f && float.IsFinite(amount.Value))
        select $"{amount.Name} is {amount.Value}.";

    private static IEnumerable<(string Name, float Value)> AllAmounts(Harbour game)
    {
        foreach (var global in game.Run.Globals.All)
        {
            // The blow that sinks the boat may take more health than there was.
            if (global is not IGlobalVariable variable || (global == game.Assets.Boat.Health && !game.IsAfloat)) continue;
            // Variables of other types, such as text, yield nothing, except the currency tables
            // below.
            if (variable.BoxedValue is int or float) yield return (global.Name, Convert.ToSingle(variable.BoxedValue));
            if (variable.BoxedValue is not CurrencyDictionary table) continue;
            foreach (var (type, record) in table) yield return ($"{type} in the {global.Name}", record.value);
        }

        foreach (var mine in Filter.Of<MineComponent>().With<InitializedMarker>().ToList())
            yield return (mine.Get<MineComponent>().mineName, mine.Get<MineComponent>().currentValue);
        yield return ("The time scale", Time.Scale);
    }

    private static IEnumerable<string> Places(Harbour game)
    {
        // The negated comparison also reports a clearance of NaN, which "<= 0" would let through.
        if (!(SeaMap.Coast.Clearance(game.BoatPosition.Flat()) > 0f)) yield return $"The boat is on land at {game.BoatPosition}.";
        // One squared length tests all the coordinates, since a NaN or infinity in any of them
        // carries into the sum.
        if (!float.IsFinite(MainCamera.Get.Owner.Position.LengthSquared())) yield return "The camera is nowhere.";
        foreach (var fish in game.LiveFish.With<CloseMarker>().ToList().Select(entity => entity.Get<FishComponent>()))
            if (!float.IsFinite(fish.transform.Position.LengthSquared())) yield return $"A {fish.fishName} is nowhere.";
    }

    private static IEnumerable<string> Texts(Harbour game) =>
        from text in game.VisibleTexts() where NoNumbers.Any(text.Contains) select $"The screen says \"{text}\".";
}
