/*
 * Builds mines from their table rows, both for the map's own mine sites and for callers that bring
 * a site and perhaps a model. Create fills the component from the row and hands the provider's
 * data by reference to Sign, which makes the gauge and the pulsing circle and writes them into it.
 * Rows are found by name, so in All the id of a mine site has to be the name of a row as well.
 */
namespace Ropewake.Content.Prefabs;

public static class MinePrefab
{
    private const float PulseSeconds = 0.5f;
    private const float SignDistance = 13f;

    /// <summary>Every mine that has a site of its own on the map.</summary>
    public static SceneObject All(Kit ui) => new SceneObject("Mines")
        .With(new ABDisabler(ABDisabler.ABDisablerVariants.Mines, state: false))
        .With([.. SeaMap.SitesOf(SiteKind.Mine).Select(site => Create(ui, site.Id, site))]);

    /// <summary>A mine of the table, on any site.</summary>
    /// <param name="model">In place of the usual one for what it yields.</param>
    public static SceneObject Create(Kit ui, string name, Site site, Mesh? model = null)
    {
        var row = MineRow.Named(name);
        var mine = new MineProvider(new MineComponent
        {
            mineName = name,
            mineCurrencyType = row.Yields,
            inHours = row.InHours,
            income = WithIcon(Icons.Pickaxe),
            capacity = WithIcon(Icons.Of(StatType.cargo)),
        });
        model ??= BuildingModels.Mine(row.Yields, SeaMap.SeaAt(site.Position).IsWinter);
        // Sign writes into the data that the provider holds, so the provider has to exist before
        // the sign is made.
        return Building.Create(site, model, Structures.Mines, mine).Named(name).With(Sign(ui, ref mine.Data).InFront(site, SignDistance));
    }

    private static Attribute WithIcon(Sprite icon)
    {
        var attribute = Attribute.Blank();
        attribute.icon = icon;
        return attribute;
    }

    private static SceneObject Sign(Kit ui, ref MineComponent mine)
    {
        var gauge = ui.Gauge(out var fill, Theme.Gold, 18f).Sized(72f, 18f);
        var circle = ui.Panel(Theme.Knob, Theme.Cream).Sized(42f, 42f)
            .With(ui.Icon(Currencies.Icon(mine.mineCurrencyType), 32f).Anchored(Anchor.Centre, 0f, 2f));

        fill.FillAmount = 0f;
        mine.mineImageFill = fill;
        mine.animCircle = circle.Add(new TweenAnimation(
            it => it.ScaleTo(1.2f, PulseSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.BackAndForth)));
        return ui.Sign(ui.Row(4f, circle, gauge));
    }
}
