/*
 * Builds the description text of a stat's row. GetDescription takes the translated words from the
 * row, filling them in first if needed, and the two numbers from Balance, then picks one of three
 * layouts. Describe calls it when the stat's level or values have changed.
 */
namespace Ropewake.Game.Economy;

public sealed partial class ShopSystem
{
    /// <summary>Rich text: what the stat does, its value now and, in green, its value at the next level.</summary>
    public static string GetDescription(ref ShopStatComponent row, StatType type)
    {
        // The words are kept in the row, and all three hang on localizedBase: a row given that one
        // beforehand must also bring its own from and to.
        if (string.IsNullOrEmpty(row.localizedBase))
        {
            if (BaseText(type) is { } key) row.localizedBase = Translator.Translate(key);
            (row.localizedFrom, row.localizedTo) = (Translator.Translate("from"), Translator.Translate("to"));
        }

        // For speed at level 3 these are 25.5 and 26.5.
        var (current, next) = ShopStatComponent.Values(type);
        var (text, from, to) = (row.localizedBase, row.localizedFrom, row.localizedTo);
        // As an upgrade row at its maximum reads: the value now, and the word in brackets where the next would be.
        if (Balance.IsFull(type)) return $"<color=#FFFFFF>{text} {current.Format()}</color><color=#00FF00> ({Translator.Translate("MAX")})";
        // Korean and Japanese put the next value in brackets and leave out the words for from and
        // to.
        return Run.Current.Options.Language is Language.Korean or Language.Japanese
            ? $"<color=#FFFFFF>{text} {current.Format()}</color><color=#00FF00> ({next.Format()})"
            : $"<color=#FFFFFF>{text} {from} {current.Format()} {to} </color><color=#00FF00>{next.Format()}";
    }

    /// <summary>
    /// A stat without a text, such as fuel, gives null, so its description starts with the value
    /// and its row looks the words up again on each call.
    /// </summary>
    private static string? BaseText(StatType type) => type switch
    {
        StatType.health => "Increase max health",
        StatType.speed => "Increase movement speed",
        StatType.crewSize => "Increase the number of ropes",
        StatType.cargo => "Increase bag capacity",
        StatType.power => "Increase your catching speed",
        StatType.radius => "Increase catching radius",
        StatType.passiveEarn => "Increase earnings per minute",
        StatType.teamBuilding => "Increase the number of ropes to catch the same target",
        StatType.catcherBotCount => "Increase the number of catching aliens",
        StatType.catcherBotPower => "Increase Catchers attack speed",
        StatType.deliveryBotCount => "Increase the number of Delivers",
        StatType.deliveryBotPower => "Increase Delivers bag capacity",
        StatType.bankCapacity => "Increase bank capacity",
        _ => null,
    };
}
