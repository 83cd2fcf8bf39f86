namespace Ropewake.Game.World;

/// <summary>The arithmetic of freezing.</summary>
public static class Cold
{
    private const float DegreesPerDoubling = -25f;
    private const float SmoothingHalvingsPerSecond = 2f;
    private const float LeastShare = 0.001f;

    /// <summary>The most cold that the boat can hold.</summary>
    public static float Capacity => Attributes.instance.iceTemperatureCapacity.value;

    /// <summary>The cold gathered in a second at a temperature, less what the boat sheds by itself.</summary>
    public static float NetRate(float temperature) =>
        (MathF.Pow(2f, temperature / DegreesPerDoubling) - 1f) / BoatStats.GetHeatResistance()
        - Attributes.instance.iceTemperatureRegen.value;

    /// <summary>0 where the boat would freeze through in a minute, and one less for each doubling of that time.</summary>
    public static float FreezingLevel(float temperature) => (float)Math.Log2(Math.Max(NetRate(temperature) * 60f / Capacity, LeastShare));

    public static float Smoothed(float temperature, float target, float seconds)
    {
        var kept = MathF.Pow(2f, -SmoothingHalvingsPerSecond * seconds);
        return target * (1f - kept) + temperature * kept;
    }
}
