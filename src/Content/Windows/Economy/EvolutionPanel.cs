namespace Ropewake.Content.Windows;

public static class EvolutionPanel
{
    private const float BoatSize = 176f;

    public static SceneObject Create(Kit ui)
    {
        var buy = ui.Buy(lines: 2, width: 132f);
        var boats = ui.Panel(Theme.Flat with { Gradient = 0.4f }, Theme.Sky).Flexible().With(new ColumnLayout { Stretches = false }).With(
            ui.OutlinedText(out var name, Theme.LargeText),
            ui.Stars(out var stars, 30f),
            ui.Row(ui.Icon(out var before, BoatSize), ui.Icon(Icons.Gain, 48f), ui.Icon(out var after, BoatSize)));
        var progress = ui.Well(
            ui.Paragraph("Buy every black market upgrade to evolve.", 17f),
            ui.Gauge(out var fill, Theme.Sky).With(ui.OutlinedText(out var count, 17f)));
        var offer = ui.NavyRow(
            ui.OfferText(out _, "A grander boat with 20% more power. Upgrades start again, stronger.").Flexible(),
            buy.Part);

        return ui.Column(boats, progress, offer).Named("evolution").With(new UIBoatUpgrade
        {
            NameText = name,
            UpgradeCountText = count,
            PricesText = buy.Amounts,
            Images = buy.Icons,
            btnUpgrade = buy.Button,
            blockPanel = buy.Block,
            imageFill = fill,
            stars = stars,
            boatsIcon = [.. Enumerable.Range(0, stars.Length).Select(Icons.BoatAt)],
            iconBoatBefore = before,
            iconBoatAfter = after,
        });
    }
}
