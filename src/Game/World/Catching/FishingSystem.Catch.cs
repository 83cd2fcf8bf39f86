namespace Ropewake.Game.World;

// What happens to a fish whose health has run out.
public sealed partial class FishingSystem
{
    private const float EffectSeconds = 2f;
    private const float FlyerSpeed = 5f;

    /// <summary>The experience that a fish gives, with every bonus.</summary>
    public static float ExperienceOf(in FishComponent fish) =>
        MathF.Round(fish.exp * BoatStats.GetExpKoef() * ABTestingSystem.GetBalanceExpKoef);

    private static void RollCriticals(ref FishComponent fish)
    {
        var gold = Attributes.instance.gold;
        if (Roll(gold.medalCriticalResource)) fish.cost = Array.ConvertAll(fish.cost, static cost => cost with { value = cost.value * 2f });
        if (Roll(gold.medalCriticalExp)) (fish.doubleExp, fish.exp) = (true, fish.exp * 2f);

        static bool Roll(AttributeExt percent) => Chance.Rules.Range(0f, 100f) < percent.getValue();
    }

    internal static void Splash(in FishComponent fish)
    {
        if (fish.catchedEffect is not { } template) return;
        var effect = Scene.Current.Spawn(template, fish.transform.Position, Quaternion.Identity);
        Tween.After(EffectSeconds, effect.Destroy);
    }

    private static void GoLimp(Entity entity, in FishComponent fish)
    {
        fish.shadowObject?.SetActive(false);
        if (fish.offsetTransform is { } lifted)
        {
            fish.transform.Position += lifted.LocalPosition;
            lifted.LocalPosition = Vector3.Zero;
        }

        // A long rope can catch a fish that is out of view, and nothing shows its model once it is cargo.
        if (entity.Has<FishAnimationComponent>()) entity.Get<FishAnimationComponent>().animatedObject.SetActive(true);
        fish.animator?.Enabled = false;
        fish.ragdollObject?.SetActive(true);
        fish.ragdollController?.Enabled = true;
    }

    private void Catch(Entity entity, in BoatComponent boat)
    {
        ref var fish = ref entity.Get<FishComponent>();
        EventManager.Rise(EventManager.FishCatch, fish);
        boat.getFishSound.Play();

        RollCriticals(ref fish);
        if (Drops(fish, out var forQuest)) PayDrop(fish, forQuest);
        SendFlyer(fish, boat.transform.Position);
        Stow(fish, boat);
        if (entity.Has<DeboostFishComponent>()) entity.Get<DeboostFishComponent>().channel?.ResetWeaknesses();

        Schools.Remove(entity);
        FishHealthBars.Release(ref fish);
        FreeRods(ref fish);
        World.Refresh();

        GoLimp(entity, fish);
        Splash(fish);
        World.Create().Set(new ExpEffectEventComponent { fishData = fish });
        boat.cargoRopes.AddCargo(fish);
        hold.ShowBarrelsIfFull(boat);
    }

    /// <summary>Counts the catch for the fish's quest, if that is running, and tells whether the drop is due.</summary>
    /// <param name="forQuest">Whether the drop serves a quest rather than being the fish's own.</param>
    private bool Drops(in FishComponent fish, out bool forQuest)
    {
        var drop = fish.questCost;
        var quest = questsData.GetQuestsDataByKey(drop.questKey);
        forQuest = quest is not null;
        if (quest is null) return true;
        if (!quest.QuestStarted || quest.QuestFinished) return false;

        var counts = Variables.instance.questFishVariable.Value;
        var count = counts[fish.fishName] = counts.GetValueOrDefault(fish.fishName) + 1;
        return count >= drop.countFish && Currency.currencies.Get(drop.cost.type) < quest.GoalFor(drop.cost.type);
    }

    // Every fish pays its own drop, most of them nothing; only a quest's drop is shown whatever it is.
    private void PayDrop(in FishComponent fish, bool forQuest)
    {
        Currency.currencies += fish.questCost.cost;
        if (forQuest || fish.questCost.cost.value > 0f) World.Create().Set(new QuestEffectEventComponent { fishData = fish });
    }

    private void SendFlyer(in FishComponent fish, Vector3 from)
    {
        if (fish.questBotTarget is not { } target) return;

        questBotSystem.SpawnUnit(from, target.Position, FlyerSpeed, withNavMesh: false, onFinish: null, QuestBotSystem.QuestBotType.Venom);
    }

    private void Stow(in FishComponent fish, in BoatComponent boat)
    {
        Variables.instance.catchedFish.Value.Add(fish);
        Currency.onBoatCurrencies += fish.cost;
        boatCurrentCargo.Value += fish.size;
        boatCurrentExp.Value += ExperienceOf(fish) + fishMult.Value * fish.exp * BoatStats.GetExpKoef();
        if (fishBigBoost2.Value && boatCurrentHealth.Value < boat.health) boatCurrentHealth.Value++;
    }
}
