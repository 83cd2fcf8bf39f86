/*
 * Takes the fish near the boat through one pass a frame: MarkFishInRange marks those in reach,
 * SortWork orders them, Work ropes them and wears them down, and Catch lands those with no health
 * left. StopCatchingMarker is a request, which LetGo carries out from the end of OnUpdate. A rod
 * in use has ActiveMarker and stands in a fish's targetedRods; Throw sets both and FreeRods undoes
 * both. StopCatching halts the pass until StartCatching, and fish being worked on are let go.
 */
namespace Ropewake.Game.World;

/// <summary>The catch loop: picks the fish within reach, hands out the rods, wears the fish down and lands or releases them.</summary>
public sealed partial class FishingSystem(
    QuestsData questsData,
    QuestBotSystem questBotSystem,
    GlobalVariable<float> boatCurrentExp,
    GlobalVariable<float> boatCurrentCargo,
    GlobalVariable<float> boatCurrentHealth,
    GlobalVariable<int> boatTeamBuilding,
    GlobalVariable<int> fishMult,
    GlobalVariable<bool> vibro,
    HapticsEvent haptics,
    GlobalVariable<bool> fishBigBoost2) : UpdateSystem
{
    /// <summary>A boat that lies below the waterline reaches farther by its depth, up to this much.</summary>
    private const float DeepestReach = 4f;

    private const float RecoilScale = 1.5f;
    private const float RecoilSeconds = 0.4f;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>().With<ActiveMarker>();
    private readonly Filter freeRods = Filter.Of<FishingRodComponent>().With<InitializedMarker>().Without<ActiveMarker>();
    private readonly Filter candidates = Catchable().With<CloseMarker>();
    private readonly Filter workedOn = Catchable().With<CloseMarker>().With<CatchingMarker>().Without<StopCatchingMarker>();
    private readonly Filter toLetGo = Catchable().With<StopCatchingMarker>();
    private readonly Filter leftBehind = Catchable().With<CatchingMarker>().Without<CloseMarker>();
    private readonly Filter expRequests = Filter.Of<ExpEffectEventComponent>();
    private readonly Filter questRequests = Filter.Of<QuestEffectEventComponent>();

    /// <summary>This frame's order of work: the first <see cref="sortedCount"/> are the fish being caught.</summary>
    private Entity[] SortedFish = [];
    private ulong[] ranks = [];
    private int sortedCount;
    private readonly FishHealthBars healthBars = new();
    private readonly FullHold hold = new(boatCurrentCargo, vibro, haptics);

    public bool isCatchingLocked { get; private set; }

    public void StopCatching() => isCatchingLocked = true;

    public void StartCatching() => isCatchingLocked = false;

    public override void OnInitialize()
    {
        if (boatFilter.TryFirst(out var boat)) hold.ShowBarrelsIfFull(boat.Get<BoatComponent>());
    }

    public override void OnUpdate(float deltaTime)
    {
        // Requests made by Catch live until the next update, which gives other systems time to
        // show them.
        foreach (var request in expRequests) request.Destroy();
        foreach (var request in questRequests) request.Destroy();

        if (isCatchingLocked || !boatFilter.TryFirst(out var boat))
            foreach (var fish in workedOn) fish.Add<StopCatchingMarker>();
        else
            Fish(boat, deltaTime);

        foreach (var fish in toLetGo) LetGo(fish);

        // A boat that is moved at a stroke can leave a fish asleep with its rods still on it.
        foreach (var fish in leftBehind) LetGo(fish);
    }

    internal static void LetGo(Entity entity)
    {
        ref var fish = ref entity.Get<FishComponent>();
        // A fish that gets away loses all its wear and must be worn down from full health next
        // time.
        fish.currentHealth = fish.health;
        FreeRods(ref fish);
        FishHealthBars.Release(ref fish);
        entity.Remove<CatchingMarker>();
        entity.Remove<StopCatchingMarker>();
    }

    private static Filter Catchable() =>
        Filter.Of<FishComponent>().With<InitializedMarker>().With<ActiveMarker>().Without<TargetMarker>().Without<InactiveMarker>();

    private static void FreeRods(ref FishComponent fish)
    {
        foreach (var rod in fish.targetedRods)
        {
            rod.Remove<ActiveMarker>();
            rod.Get<FishingRodComponent>().ropeThrower.Reset();
        }

        fish.targetedRods.Clear();
        fish.rigging.Reset();
    }

    private static float DamagePerSecond(in FishComponent fish, float boatPower)
    {
        var power = boatPower * fish.targetedRods.Count;
        if (fish.season == FishSeason.winter) power *= BoatStats.Factor(Attributes.instance.iceFishingPower.value);
        // The cap makes minTimeCatching the least number of seconds that a fish at full health can
        // last, or one second if it is not above zero. With health 100, a least time of 4, power
        // 10 and 3 rods, 30 is cut to 25 a second when the other factors are 1.
        var cap = fish.minTimeCatching > 0f ? fish.health / fish.minTimeCatching : fish.health;
        return Math.Min(cap, power * ABTestingSystem.GetFishingPowerKoef);
    }

    private void Fish(Entity boatEntity, float deltaTime)
    {
        ref var boat = ref boatEntity.Get<BoatComponent>();
        if (!MarkFishInRange(boat)) hold.CoolDown(deltaTime);
        SortWork(boat.transform.Position);

        var sorted = SortedFish.AsSpan(0, sortedCount);
        // All fish are worked on before any is caught, since Catch frees rods and fills the hold,
        // which would change the terms partway through the order.
        foreach (var fish in sorted) Work(fish, boatEntity, deltaTime);
        foreach (var fish in sorted)
            if (fish.Get<FishComponent>().currentHealth <= 0f) Catch(fish, boat);

        if (workedOn.IsEmpty) boat.radiusUi.SetActive(false);
    }

    /// <returns>Whether any fish is within range.</returns>
    private bool MarkFishInRange(in BoatComponent boat)
    {
        var position = boat.transform.Position;
        // A radius of 10 becomes 12.5 at a height of -2.5 and 14 at -7, while a boat at height 1
        // reaches only 9.
        var reach = boat.radius + Math.Min(-position.Y, DeepestReach);
        var any = false;
        foreach (var entity in candidates)
        {
            ref var fish = ref entity.Get<FishComponent>();
            if (fish.transform.Position.FlatDistance(position) <= reach && MayBeCaught(fish.questCost))
            {
                any = true;
                entity.Add<CatchingMarker>();
            }
            else if (entity.Has<CatchingMarker>())
            {
                entity.Add<StopCatchingMarker>();
            }
        }

        World.Refresh();
        return any;
    }

    /// <summary>
    /// A fish kept for a quest can be caught only if that quest is known and started; one without a
    /// quest key is never held back.
    /// </summary>
    private bool MayBeCaught(in QuestCost drop) =>
        !drop.availableOnlyOnQuest || string.IsNullOrEmpty(drop.questKey) ||
        questsData.GetQuestsDataByKey(drop.questKey) is { QuestStarted: true };

    /// <summary>Sorts into the order of work: the highest priority first, and within it the nearest.</summary>
    private void SortWork(Vector3 boatPosition)
    {
        // The arrays grow to twice the need and are kept, so that later frames seldom allocate.
        // Entries from sortedCount on may be left over from earlier frames and must not be read.
        if (SortedFish.Length < workedOn.Count) (SortedFish, ranks) = (new Entity[workedOn.Count * 2], new ulong[workedOn.Count * 2]);

        sortedCount = 0;
        foreach (var entity in workedOn)
        {
            ref var fish = ref entity.Get<FishComponent>();
            var distance = Vector3.DistanceSquared(fish.transform.Position, boatPosition);
            (SortedFish[sortedCount], ranks[sortedCount++]) = (entity, Rank(fish.priority, distance));
        }

        ranks.AsSpan(0, sortedCount).Sort(SortedFish.AsSpan(0, sortedCount));
    }

    // Plain numbers sort faster than records with a comparison of their own. A float's bits, with the sign bit turned
    // round, keep its order; the priority is turned round once more, as the highest comes first. Adding 0 makes -0 of 0.
    private static ulong Rank(float priority, float distanceSquared)
    {
        var bits = BitConverter.SingleToUInt32Bits(priority + 0f);
        var ordered = (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        // Priority fills the upper half and distance the lower, so distance decides only between
        // equal priorities. Priority 2 gives 0x3FFFFFFF above and priority 1 gives 0x407FFFFF, so
        // 2 sorts first. A squared distance is not negative, so its bits are in order as they are.
        return (ulong)~ordered << 32 | BitConverter.SingleToUInt32Bits(distanceSquared);
    }

    private void Work(Entity entity, Entity boatEntity, float deltaTime)
    {
        ref var boat = ref boatEntity.Get<BoatComponent>();
        ref var fish = ref entity.Get<FishComponent>();
        var loose = fish.targetedRods.Count == 0;
        var fits = hold.HasRoomFor(fish.size, boat);

        // Before the ray, which a crowd of fish that only wait for a rod can do without.
        if (loose && fits && freeRods.Count == 0) return;
        // Only a fish without a rope needs a clear line to the boat; one already roped is not
        // dropped when something comes between. As this precedes the check for room, a hidden fish
        // brings no warning of a full hold.
        if (loose && PhysicsWorld.Current.IsBlocked(boat.transform.Position, fish.transform.Position)) return;
        if (!fits)
        {
            entity.Add<StopCatchingMarker>();
            hold.Warn(boatEntity);
            return;
        }

        if (fish.currentHealth <= 0f) return;

        boat.radiusUi.SetActive(true);
        var allowance = (int)Balance.GetValue(StatType.teamBuilding, boatTeamBuilding.Value);
        // At most one rod is added per call, so an allowance of 3 takes three frames to fill, and
        // the fish first in order have first pick of the free rods.
        if (fish.targetedRods.Count < allowance && freeRods.TryFirst(out var rod)) Throw(rod, fish, boat);
        fish.currentHealth -= deltaTime * DamagePerSecond(fish, boat.power);
        healthBars.Show(ref fish, boat.crewSize);
    }

    private void Throw(Entity rod, in FishComponent fish, in BoatComponent boat)
    {
        fish.targetedRods.Add(rod);
        rod.Add<ActiveMarker>();
        rod.Get<FishingRodComponent>().ropeThrower.SetTarget(fish.pinPoints.GetPin(isScale: true).Owner);
        boat.rodSound?.Play();
        // Refreshed so that freeRods does not offer this rod to the next fish in the same frame.
        World.Refresh();

        for (var i = 0; i < boat.weaponTransforms.Count; i++)
        {
            var weapon = boat.weaponTransforms[i];
            // Ends a recoil still under way, so that the scale read next is the resting one.
            // Caught at 1.3 on its way back to 1, the weapon would otherwise swell to 1.95 and
            // settle at 1.3.
            Tween.CompleteAll(weapon);
            var scale = weapon.LocalScale;
            weapon.LocalScale = scale * RecoilScale;
            weapon.ScaleTo(scale, RecoilSeconds).Eased(Ease.OutCirc);
        }
    }
}
