using static System.MathF;

namespace Ropewake.Game.Economy;

/// <summary>What each level of a stat gives and costs, and what the cold takes away.</summary>
public static partial class Balance
{
    /// <summary>As a level: the one at which the stat stands now.</summary>
    public const int CurrentLevel = -1;

    private const float ColdSlowdown = 4f;

    private static readonly (float Start, float Span)[] FrozenStages =
        [(0f, 0.05f), (0.05f, 0.1f), (0.15f, 0.15f), (0.3f, 0.2f), (0.5f, 0.5f), (1f, 1f)];

    private static readonly int[] LastLevels = [.. Enum.GetValues<StatType>().Where(type => type != StatType.none).Select(FindLastLevel)];

    public static float GetValue(StatType type, int level = CurrentLevel)
    {
        level = Resolve(type, level);
        float l = level;
        return type switch
        {
            StatType.health => Floor(Pow(1.03f, l) * (2f * l + 20f)),
            StatType.speed => l + 22.5f - 0.5f * Beyond(16, level),
            StatType.crewSize or StatType.level or StatType.teamBuilding or StatType.catcherBotCount or StatType.deliveryBotCount => l,
            StatType.cargo => Floor(Pow(1.05f, l) * (2f * l + 2f) * Pow(0.97f, Beyond(14, level))),
            StatType.power => Floor(15f * Pow(1.07f, l) * Pow(0.98f, Beyond(10, level)) * Pow(0.97f, Beyond(150, level))),
            StatType.radius => 15f + 0.5f * l - 0.25f * Beyond(8, level),
            StatType.fuel => 100 * level + 2900f,
            StatType.passiveEarn => level switch { < 0 => 0f, 0 => 1f, 1 => 3f, 2 => 6f, _ => Floor(Pow(1.06f, l) * (3f * l)) },
            StatType.boatSize => Min(1f + 0.1f * l, 1f),
            StatType.cameraRange => Min(100f * l + 100f, 4000f),
            StatType.catcherBotPower => 10f + (l + 6f) * Pow(1.03f, l),
            StatType.deliveryBotPower => Round(Pow(1.01f, l) * (2f * l + 6f)),
            StatType.baitRadius => l + 20f,
            StatType.BaitPower => l + 5f,
            StatType.BaitTime => l + 1f,
            StatType.bankCapacity => Floor(10f * l * Pow(1.06f, l)),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    /// <summary>Whether a saved level is one that the shop may have sold: none beyond <see cref="LastLevel"/>.</summary>
    public static bool Reaches(StatType type, int level) => Plausible.Level(level) && level <= LastLevel(type);

    /// <summary>
    /// The highest level that the stat's curve still has a number for. Far enough up some curves overflow, and a row that sells
    /// such a stat stops here, since a level beyond would give an endless value that no save can hold.
    /// </summary>
    public static int LastLevel(StatType type) => LastLevels[(int)type];

    /// <summary>Whether the stat stands at its <see cref="LastLevel"/>, so that no further level is sold.</summary>
    public static bool IsFull(StatType type, int level = CurrentLevel) => Resolve(type, level) >= LastLevel(type);

    /// <returns>The stage of freezing, from 0 to 5.</returns>
    public static int GetFrozenLvl(float cold, out float span, out float start, out bool isMax)
    {
        var stage = FrozenStages.Length - 1;
        while (stage > 0 && cold < FrozenStages[stage].Start) stage--;
        (start, span) = FrozenStages[stage];
        isMax = stage == FrozenStages.Length - 1;
        return stage;
    }

    /// <summary>The share of its speed and power that a cold boat keeps.</summary>
    public static float GetFrozenEfficiency(float cold) =>
        1f / (1f + ColdSlowdown * Scalar.Clamp01(cold / Attributes.instance.iceTemperatureCapacity.value));

    // Every curve stays endless once it has overflowed, so the last finite level can be searched for.
    private static int FindLastLevel(StatType type)
    {
        var (finite, endless) = (0, Plausible.MostLevels + 1);
        if (float.IsFinite(GetValue(type, Plausible.MostLevels))) return Plausible.MostLevels;
        while (endless - finite > 1)
        {
            var middle = finite + (endless - finite) / 2;
            if (float.IsFinite(GetValue(type, middle))) finite = middle;
            else endless = middle;
        }

        return finite;
    }

    private static int Resolve(StatType type, int level) => level == CurrentLevel ? Variables.instance.statCurrentLevel[type].Value : level;

    private static float Beyond(int knee, int level) => Math.Max(level - knee, 0);
}
