/*
 * Pure formulas that a medal set hands to its attributes as value curves, and that give the price
 * of its next medal. Values grow in a straight line with the level and double at the last one,
 * while prices grow faster than the number bought until a cap holds them.
 */
namespace Ropewake.Game.Economy;

/// <summary>What medals give and cost. The tier is 1 for bronze, 2 for silver and 3 for gold.</summary>
public static class BalanceMedal
{
    public const int maxLevelMedals = 100;

    /// <summary>A completed medal attribute counts double.</summary>
    public static float GetKoefMaxLevel(int level) => level == maxLevelMedals ? 2f : 1f;

    /// <summary>
    /// The last arm takes every tier but 1 and 2, so an unknown tier counts as gold.
    /// </summary>
    public static float FishingPowerValue(int level, int tier) => Scaled(tier switch { 1 => 1000f, 2 => 3000f, _ => 8000f }, level);
    public static float CargoValue(int level, int tier) => Scaled(tier switch { 1 => 50f, 2 => 70f, _ => 100f }, level);
    public static float HitPointsValue(int level, int tier) => Scaled((tier + 1) * 2f, level);
    public static float RegenValue(int level, int tier) => Scaled((tier + 1) * 0.04f, level);
    public static float MiningMetall(int level, int tier) => Scaled(tier * 0.25f, level);
    public static float HeatResistanceValue(int level, int tier) => Scaled((tier + 1) * 0.5f, level);
    public static float CriticalResourceValue(int level, int tier) => Scaled(tier * 0.2f, level);
    public static float CriticalExpValue(int level, int tier) => Scaled(tier * 0.2f, level);
    public static float FishingPowerValuePercent(int level) => Scaled(0.5f, level);

    /// <summary>
    /// Adding 2 keeps the first medal from being free: with none bought, 150 × 2^1.2 is about
    /// 344.6, which rounds to 345.
    /// </summary>
    public static Price BronzeCost(int bought) => Cost(Currency.Type.Metall1, 150f * MathF.Pow(bought + 2f, 1.2f), cap: 80_000f);
    public static Price SilverCost(int bought) => Cost(Currency.Type.Metall2, 8f * MathF.Pow(bought + 2f, 1.4f), cap: 24_000f);
    public static Price GoldCost(int bought) => Cost(Currency.Type.Metall3, 0.5f * MathF.Pow(bought + 2f, 1.5f), cap: 5000f);

    /// <summary>
    /// For bronze fishing power, level 99 gives 99,000 and level 100 gives 200,000, since the
    /// doubling applies to the whole sum.
    /// </summary>
    private static float Scaled(float perLevel, int level) => perLevel * level * GetKoefMaxLevel(level);

    private static Price Cost(Currency.Type metal, float amount, float cap) => new() { [metal] = MathF.Round(MathF.Min(amount, cap)) };
}
