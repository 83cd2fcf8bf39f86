/*
 * Plays the show for a finished quest, started by the quest's OnFinished event. The main quest
 * pulls all items into its giver; a side quest may send a flyer to the main giver, and its item
 * appears only on landing. SendItemHome and Deliver use mainQuester, so Tend must have met the
 * main giver before.
 */
namespace Ropewake.Game.Quests;

// What a giver does at the moment when its quest is finished.
public sealed partial class QuesterSystem
{
    private const float GatherSeconds = 1f;

    /// <summary>Seconds in which a delivered item grows to its size.</summary>
    public float alienScaleDuration { get; init; } = 2f;

    public float botSpeed { get; init; } = 15f;

    /// <summary>Seconds for which the player is left to look at the main giver.</summary>
    public float questerDelay { get; init; } = 2f;

    private void OnQuestFinished(Quest quest)
    {
        foreach (var entity in questerFilter)
        {
            var quester = entity.Get<QuesterComponent>();
            if (quester.questKey != quest.QuestKey) continue;

            if (quest.IsMainQuest) GatherItems(quester);
            else if (quest.SpawnVenomOnFinish) SendItemHome(quester);
            return;
        }
    }

    private void GatherItems(in QuesterComponent quester)
    {
        quester.SetMaxLevel();
        quester.PlayAnimation(PowerUp);
        foreach (var (_, item) in quester.itemVisualDictionary)
        {
            SetVisualItem(item, present: true);
            // With the default delay an item waits 2 s, flies for 1 s and is then hidden.
            item.root.MoveTo(quester.root.Position, GatherSeconds).Delayed(questerDelay).OnComplete(() => item.root.SetActive(false));
        }

        // The dictionary is shared with the entity's component, so clearing it keeps the next Tend
        // from resetting items that are about to fly.
        quester.itemVisualDictionary.Clear();
    }

    /// <summary>
    /// Takes a copy because the lambda cannot capture an in parameter, and because Retire destroys
    /// the entity while the flyer is under way.
    /// </summary>
    private void SendItemHome(QuesterComponent quester)
    {
        var flyer = questBotSystem.SpawnUnit(
            quester.root.Position,
            mainQuester.root.Position,
            botSpeed,
            withNavMesh: true,
            onFinish: () => Deliver(quester.questKey),
            QuestBotSystem.QuestBotType.Allien);
        Spotlight.Take(quester.questKey, flyer, fishingSystem);
        // Saved at launch, so the level survives if the game closes during the flight; Deliver
        // only makes it visible.
        mainQuester.savedLevel.Value++;
    }

    private void Deliver(string questKey)
    {
        mainQuester.ApplyVisualStyle(useEffect: true);
        mainQuester.PlayAnimation(PowerUp);
        if (mainQuester.itemVisualDictionary.TryGetValue(questKey, out var item))
        {
            // Read before the scale is zeroed, or the item would grow back to nothing.
            var size = item.root.LocalScale.Y;
            item.isActive.Value = true;
            item.root.SetActive(true);
            item.root.LocalScale = Vector3.Zero;
            item.root.ScaleTo(size, alienScaleDuration);
        }

        Tween.After(questerDelay, () => Spotlight.Release(questKey, fishingSystem));
    }
}
