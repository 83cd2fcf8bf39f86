/*
 * Gathers the sprites that the interface may ask for, from Icons itself, currencies, stats, items,
 * upgrades and boats, and reports those that are not among Icons.Drawn.
 */
namespace Ropewake.Tools.Checks;

/// <summary>Whatever the game shows by a picture has a drawing of that name.</summary>
public sealed class IconCheck : ContentCheck
{
    /// <summary>
    /// Found by reflection, so a new sprite property of Icons is checked without being listed here.
    /// OfType drops nulls and properties of other types.
    /// </summary>
    private static IEnumerable<Sprite> Named => typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

    protected override IEnumerable<string> Problems(Harbour game)
    {
        var attributes = game.Assets.Economy.Attributes;
        Attribute[] upgrades =
        [
            attributes.boatEvolutionLvl, .. attributes.blackMarketAttributes, .. attributes.greenMarketAttributes,
            .. attributes.iceMarketAttributes, .. attributes.IAPAttributes, .. attributes.gold.listMedalAttributes,
        ];
        // The none members of both enums are left out. An upgrade without an icon of its own is
        // looked up by its saveName.
        Sprite[] wanted =
        [
            .. Named,
            .. Currencies.All.Select(currency => Currencies.Icon(currency.Type)),
            .. Enum.GetValues<StatType>().Where(stat => stat != StatType.none).Select(Icons.Of),
            .. Enum.GetValues<ItemType>().Where(item => item != ItemType.none).Select(Icons.Of),
            .. upgrades.Select(upgrade => upgrade.icon ?? Icons.OfAttribute(upgrade.saveName)),
            .. Enumerable.Range(0, Hulls.All.Count).Select(Icons.BoatAt),
        ];
        // Except also removes duplicates, so a sprite wanted in several places is reported once.
        return wanted.Except(Icons.Drawn).Select(sprite => $"{sprite.Name}.svg is missing");
    }
}
