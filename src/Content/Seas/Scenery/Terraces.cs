namespace Ropewake.Content.Seas;

/// <summary>
/// The land's cross-section, from the seabed over the beach and up three cliffs, as heights against the level of
/// <see cref="Survey.Level"/>. It never rises more steeply than the camera looks down, so no shore hides the boat.
/// </summary>
internal static class Terraces
{
    private const float BeachTop = 1.5f;

    /// <summary>Each step's paint covers the ground up to the next step.</summary>
    public static readonly Step[] Steps =
    [
        new(-16f, -7f, -7f, climate => Color.Lerp(climate.Sand, climate.Shallows, 0.35f)),
        new(-7f, -3.4f, -3.8f, climate => Color.Lerp(climate.Sand, climate.Shallows, 0.35f)),
        new(0f, 0f, -0.2f, climate => Color.Lerp(climate.Sand.Darker(0.09f), climate.Shallows, 0.5f * climate.Frost)),
        new(1.3f, 0.55f, 1.3f, climate => climate.Sand),
        new(7.5f, 1.1f, BeachTop, climate => climate.Rock, Mottle: 0.08f),
        new(8.7f, 3.5f, 3.4f, Lip),
        new(9.2f, 4.3f, 4.3f, climate => climate.Turf),
        new(23f, 4.6f, 4.6f, climate => climate.Rock, Mottle: 0.08f),
        new(24.6f, 8.2f, 8f, Lip),
        new(25.1f, 9f, 9f, climate => Color.Lerp(climate.Turf, climate.Sand, 0.14f)),
        new(44f, 9.3f, 9.3f, climate => climate.Rock, Mottle: 0.08f),
        new(45.8f, 13.2f, 13f, Lip),
        new(46.3f, 14f, 14f, climate => climate.Turf.Darker(0.04f)),
        new(120f, 15f, 15f, climate => climate.Turf),
    ];

    public static float Height(float level, Climate climate)
    {
        var step = 0;
        while (step < Steps.Length - 2 && Steps[step + 1].Level < level) step++;

        var (below, above) = (Steps[step], Steps[step + 1]);
        var t = Scalar.InverseLerp(below.Level, above.Level, level);
        var height = float.Lerp(float.Lerp(below.Summer, above.Summer, t), float.Lerp(below.Winter, above.Winter, t), climate.Frost);
        return height > BeachTop ? BeachTop + (height - BeachTop) * climate.Cliffs : height;
    }

    /// <summary>Whether a level lies in a belt, and clear of its cliffs.</summary>
    public static bool Holds(Ground ground, float level) => ground switch
    {
        Ground.Afloat => level < -10f,
        Ground.Seabed => level is > -10.5f and < -4.5f,
        Ground.Margin => level is > -8f and < -2.5f,
        Ground.Surf => level is > -1.5f and < 1.5f,
        Ground.Beach => level is > 2f and < 6.5f,
        Ground.Meadow => level is > 10f and < 22f,
        _ => level is > 26f and < 43f or > 47.5f,
    };

    private static Color Lip(Climate climate) => climate.Turf.Darker(0.1f * (1f - climate.Frost));

    /// <param name="Summer">The height at this level.</param>
    /// <param name="Winter">The same where the beach is a shelf of ice.</param>
    /// <param name="Mottle">How much lighter or darker a facet may be.</param>
    public sealed record Step(float Level, float Summer, float Winter, Func<Climate, Color> Paint, float Mottle = 0.035f);
}
