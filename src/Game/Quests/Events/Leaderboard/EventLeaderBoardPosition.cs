/*
 * Draws one prize bracket and, while the player is in it, makes room for their standing.
 * EventLeaderBoard sets dataKVP, then calls Init once to fill in the places and prizes, and calls
 * SetPlayerHere at each refresh; it also writes the texts of the standing itself.
 */
namespace Ropewake.Game.Quests;

/// <summary>The row of one prize bracket, which unfolds to show the player's standing while they are in it.</summary>
public sealed class EventLeaderBoardPosition : Behaviour
{
    public required Label topText { get; init; }

    /// <summary>The first three places are shown by these in place of the text.</summary>
    public required Image[] topPlacesIcons { get; init; }

    public required Label[] rewardsText { get; init; }

    /// <summary>The parent of each is its whole slot.</summary>
    public required Image[] rewardsIcons { get; init; }

    public required SceneObject playerPart { get; init; }
    public required Label currentPosText { get; init; }
    public required Label currentCurrencyText { get; init; }
    public required Label nextTopText { get; init; }
    public required Image requiredCurrencyIcon { get; init; }
    public required Image currentCurrencyIcon { get; init; }
    public required UiRect ownRect { get; init; }
    public required float defaultYSize { get; init; }

    public KeyValuePair<(int from, int to), LeaderBoardPositionData> dataKVP { get; set; }

    public void Init(EventNames eventName, bool last)
    {
        var ((from, to), prize) = (dataKVP.Key, dataKVP.Value.reward);
        // The lower bound is exclusive, so the bracket (3, 5) is shown as 4 - 5, and the last one
        // names 20000, the place before its first.
        topText.Text = last ? Translator.Fill("place > {0}", from) : Translator.Fill("place {0} - {1}", from + 1, to);
        topText.Enabled = to > topPlacesIcons.Length;
        // Works because each of the top brackets covers a single place: second place has a to of
        // 2, which lights icon 1.
        foreach (var (i, icon) in topPlacesIcons.Index()) icon.Enabled = to == i + 1;

        var currency = Variables.instance.timedEvents[eventName].targetCurrency;
        requiredCurrencyIcon.Sprite = currentCurrencyIcon.Sprite = IconCurrencies.IconOf(currency);
        foreach (var (slot, icon) in rewardsIcons.Index())
        {
            // The whole slot is hidden, so a bracket that pays only Caviar leaves no empty second
            // slot.
            icon.Owner.Parent!.SetActive(slot < prize.Length);
            if (slot >= prize.Length) continue;

            icon.Sprite = IconCurrencies.IconOf(prize[slot].type);
            rewardsText[slot].Text = prize[slot].value.Format();
        }
    }

    public void SetPlayerHere(bool isHere)
    {
        ownRect.Size = ownRect.Size with { Y = isHere ? 2f * defaultYSize : defaultYSize };
        playerPart.SetActive(isHere);
    }
}
