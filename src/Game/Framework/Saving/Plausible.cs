namespace Ropewake.Game.Framework;

/// <summary>
/// What a saved number can be after any amount of honest play. One beyond that is damage, and is given up on like a text that
/// does not parse: building on it would overflow prices, or hire bots without end.
/// </summary>
public static class Plausible
{
    public const int MostLevels = 100_000;
    private const int MostThings = 1_000_000_000;

    /// <summary>
    /// Every amount has the one bound of the number that holds it, which is where every gain stops: a vault bought to its end holds
    /// nearly that much and earns as much again in a minute, and whatever play can put in the wallet must come back after a restart.
    /// </summary>
    private const float MostAmount = float.MaxValue;
    private const float FarthestCoordinate = 100_000f;

    public static bool Level(int level) => level is >= 0 and <= MostLevels;

    public static bool Count(int count) => count is >= 0 and <= MostThings;

    public static bool Amount(float amount) => amount is >= 0f and <= MostAmount;

    /// <summary>
    /// What a save keeps of an amount: the nearest one that a load takes. Play may leave one endless or undefined: an endless gain
    /// becomes the most, and a debt or an undefined amount none. One that a load takes is kept as it is.
    /// </summary>
    public static float Kept(float amount) => amount > MostAmount ? MostAmount : amount >= 0f ? amount : 0f;

    /// <summary>
    /// An amount that play has just made: one that went past the largest finite number in either direction stops there, so that no
    /// amount turns endless. An undefined one stays so, for whatever reads it to tell.
    /// </summary>
    public static float Bounded(float amount) => float.IsInfinity(amount) ? Math.Clamp(amount, -MostAmount, MostAmount) : amount;

    /// <summary>
    /// What a save keeps of a number that a load takes at any size, such as health, which the blow that sinks the boat takes below
    /// nothing: the nearest finite one, and none for an undefined one.
    /// </summary>
    public static float Finite(float number) => float.IsNaN(number) ? 0f : Math.Clamp(number, float.MinValue, float.MaxValue);

    /// <summary>Seconds since the start of the year 1.</summary>
    public static bool Date(double seconds) => seconds >= 0d && seconds <= (DateTime.MaxValue - DateTime.MinValue).TotalSeconds;

    public static bool Point(Vector3 point) => point.Length() <= FarthestCoordinate;
}
