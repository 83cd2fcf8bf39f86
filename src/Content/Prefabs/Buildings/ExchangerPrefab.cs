/*
 * Builds a trading building for each row of the exchanger table. The row gives the site and the
 * currency pairs, and the provider also receives the two outer icons of the sign.
 */
namespace Ropewake.Content.Prefabs;

public static class ExchangerPrefab
{
    private const float SignDistance = 13f;

    public static SceneObject All(Kit ui) => new SceneObject("Exchangers").With([.. ExchangerRow.All.Select(row => Create(ui, row))]);

    private static SceneObject Create(Kit ui, ExchangerRow row)
    {
        var site = SeaMap.Site(row.Site);
        // Both outer icons are made without a sprite, as only the middle one is settled here.
        var sign = ui.Sign(ui.Plate(ui.Icon(out var from, 30f), ui.Icon(Icons.Gain, 20f), ui.Icon(out var to, 30f)));
        var exchanger = new ExchangerProvider([.. row.Offers.Select(offer => offer.Pair)])
        {
            fromImage = from,
            toImage = to,
            iconIfManyCurrencies = Icons.Wares,
        };
        return Building.Create(site, BuildingModels.Exchanger, Structures.Exchanger, exchanger).With(sign.InFront(site, SignDistance));
    }
}
