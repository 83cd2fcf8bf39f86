/*
 * Turns a fish's level and its two classes into health, price, experience, size and movement.
 * Generate works on Data in place: the level gives health, health gives worth, and worth gives
 * money, experience and size. The season is read from the record, so it has to be set before
 * Generate runs. Renew copies the template over Data, which also drops whatever Generate wrote
 * there.
 */
namespace Ropewake.Game.World;

/// <summary>Makes its object a fish, and knows the recipe that gives a fish its numbers.</summary>
public sealed class FishProvider : Provider<FishComponent>
{
    public FishMomementClasses FishMomementClass;
    public FishSizeClasses fishSizeClass;
    public int FishLvl;
    public int countCaviar;
    public float plateMoneyKoef = 1f;
    public float plateHPKoef = 1f;

    private const float Growth = 1.4f;
    private const int LastSteepLevel = 4;
    private const int FirstWinterLevel = 31;

    /// <summary>
    /// Must be set before the constructor calls Renew, which reads it. Its cost is copied on the
    /// way out, so a change made in place to the record's cost does not reach the fish's next life.
    /// </summary>
    private readonly FishComponent pristine;

    public FishProvider(in FishComponent fish = default)
    {
        pristine = fish;
        Renew();
    }

    public enum FishMomementClasses
    {
        normalSlow,
        normalFast,
        escaperSlow,
        escaperFast,
        attackerSlow,
        attackerFast,
        easyFish,
        attackerAcceleration,
    }

    public enum FishSizeClasses
    {
        normal,
        small,
        big,
    }

    /// <summary>Puts the record back as its template made it, for a fish that comes out of a pool.</summary>
    public void Renew() => Data = pristine with { entityProvider = this, cost = [.. pristine.cost ?? []] };

    /// <summary>Overwrites the fish's numbers with those of its level and classes.</summary>
    public void Generate()
    {
        ref var fish = ref Data;
        // Up to level 4 each level multiplies health by 1.4 twice, after that once. Level 1 gives
        // 20 * 1.96 = 39.2, a worth of 39.2 / 10, rounded to 4, and from that exp 2, size 2 and
        // bite 2. The level must not be negative, or the fractional power in worth is not a
        // number.
        var health = 20f * MathF.Pow(Growth, FishLvl) * MathF.Pow(Growth, Math.Min(FishLvl, LastSteepLevel));
        var worth = MathF.Round(health / (MathF.Pow(FishLvl, 1.15f) + 9f));
        var exp = MathF.Round(MathF.Pow(worth, 0.6f));
        var size = MathF.Round(MathF.Pow(worth, 0.4f));
        // Comes before the size switch, which needs the factor: small takes 0.35 of it, big puts
        // 3.5 in its place whatever the movement. Worth is fixed by now, so the size class changes
        // neither exp nor bite.
        var moneyFactor = SetMovement(ref fish, bite: MathF.Round(MathF.Pow(worth, 0.3f)));
        (health, size, moneyFactor) = fishSizeClass switch
        {
            FishSizeClasses.big => (health * 1.1f, size * 5f, 3.5f),
            FishSizeClasses.small => (health * 0.5f, size * 0.2f, moneyFactor * 0.35f),
            _ => (health, size, moneyFactor),
        };

        var winter = fish.season == FishSeason.winter;
        var price = new Price { [Currency.Type.Money] = MathF.Floor((winter ? 3f : 1f) * worth * moneyFactor * plateMoneyKoef) };
        if (countCaviar >= 1) price[Currency.Type.Caviar] = countCaviar;
        // Level 31 gives 1.4, cut to 1, and level 32 gives 2.17, cut to 2. Below 31 it comes to 0.
        if (winter) price[Currency.Type.SnowFlake] = MathF.Floor(MathF.Pow(1.55f, FishLvl - FirstWinterLevel) * 1.4f);

        (fish.baseCost, fish.cost) = (price.GetCostCurrencies(), price.GetCostCurrencies());
        fish.health = MathF.Round(health * plateHPKoef);
        fish.minTimeCatching = 0.4f;
        // The cast drops the fraction: a small fish of level 1 has 2 * 0.2 = 0.4, which would be 0
        // without the lower bound.
        fish.size = Math.Max(1, (int)size);
        fish.exp = winter ? MathF.Floor(exp * 5f) : exp;
    }

    // A school that is switched off must not take the boat's rods with it.
    protected override void Deinitialize()
    {
        if (Data.targetedRods is { Count: > 0 }) FishingSystem.LetGo(Entity);
    }

    /// <returns>How much more a fish that moves this way is worth.</returns>
    private float SetMovement(ref FishComponent fish, float bite)
    {
        (fish.normalState, fish.behaviorType) = (new(7f, 7f), FishBehaviorType.normal);
        switch (FishMomementClass)
        {
            case FishMomementClasses.normalFast:
                fish.normalState = new(12f, 20f);
                return FishLvl < 11 ? 1.1f : 1.7f;
            case FishMomementClasses.escaperSlow:
                SetTemper(ref fish, FishBehaviorType.escaper, calm: new(10f, 10f), roused: new(10f, 10f));
                return 1.7f;
            case FishMomementClasses.escaperFast:
                SetTemper(ref fish, FishBehaviorType.escaper, calm: new(10f, 10f), roused: new(2 * FishLvl + 15, 10f));
                return 2.4f;
            case FishMomementClasses.attackerSlow:
                SetTemper(ref fish, FishBehaviorType.attacker, calm: new(6f, 6f), roused: new(16f, 6f));
                (fish.damage, fish.detectionRadius) = (bite, 25f);
                return 1.5f;
            case FishMomementClasses.attackerFast:
                SetTemper(ref fish, FishBehaviorType.attacker, calm: new(6f, 6f), roused: new(25f, 10f));
                (fish.damage, fish.detectionRadius) = (2f * bite, 40f);
                return 2.5f;
            case FishMomementClasses.easyFish:
                SetTemper(ref fish, FishBehaviorType.escaper, calm: new(8f, 4f), roused: new(0.1f, 10f));
                return 1f;
            default:
                return 1f;
        }
    }

    private static void SetTemper(ref FishComponent fish, FishBehaviorType behaviour, FishMovementConfig calm, FishMovementConfig roused)
    {
        (fish.behaviorType, fish.normalState, fish.activeState) = (behaviour, calm, roused);
        // Sets only how long the state lasts; the timer runs once Start is called.
        fish.activeStateTimer.cooldown = 1f;
        if (behaviour == FishBehaviorType.attacker) fish.calmTimer.cooldown = 3f;
    }
}
