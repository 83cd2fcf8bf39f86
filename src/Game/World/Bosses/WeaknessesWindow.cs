/*
 * Builds the two rows when the window starts, then gives their list to the channel. Each upgrade
 * calls the channel's RefreshWeaknesses, which works out the boss's health and damage anew from
 * the rows' percentages. The channel finds the rows by index, so health must be created before
 * damage.
 */
namespace Ropewake.Game.World;

/// <summary>Makes the shrine's two upgrade rows and hands them to the channel.</summary>
/// <param name="weaknessPrefab">Builds one row.</param>
public sealed class WeaknessesWindow(
    SceneObject weaknessesRoot, Template weaknessPrefab, WeaknessesChannel weaknessesChannel, Func<string, Sprite> iconOf) : Behaviour
{
    private const int HighestLevel = 100;

    /// <summary>Each level divides what is left by this.</summary>
    private const float Weakening = 1.1f;

    private readonly List<UIShopItem> weaknesses = [];

    protected override void OnCreate() => Log.Warning("Awake");

    protected override void OnStart()
    {
        CreateWeakness("Weakness_health", "The health of the bone boss is reduced by");
        CreateWeakness("Weakness_damage", "The damage of the bone boss is reduced by");
        // Handed over only when both rows are in it: a list that is not empty lets the boss be
        // linked, and linking reads both.
        weaknessesChannel.InitStats(weaknesses);
    }

    /// <summary>
    /// Level 0 gives 0, level 1 about 9.09 and level 2 about 17.36, so the percentage never reaches
    /// 100.
    /// </summary>
    private static float PercentAt(int level) => 100f - 100f / MathF.Pow(Weakening, level);

    /// <summary>
    /// The price rises by 3 a level: 2 at level 0, 5 at level 1.
    /// </summary>
    private static Price PriceAt(int level) => new() { [Currency.Type.BoneMinion] = 2 + 3 * level };

    private void CreateWeakness(string name, string description)
    {
        Log.Warning($"this.weaknessPrefab = {weaknessPrefab}");
        Log.Warning($"this.weaknessesRoot = {weaknessesRoot}");
        var weakness = new Attribute(name, name, PercentAt, PriceAt, HighestLevel, postfix: "%")
        {
            description = description,
            icon = iconOf(name),
        };
        weakness.OnUpgrade += weaknessesChannel.RefreshWeaknesses;

        var row = weaknessesRoot.AddChild(weaknessPrefab()).Get<UIShopItem>();
        row.Owner.Name = name;
        row.Init(weakness);
        weaknesses.Add(row);
    }
}
