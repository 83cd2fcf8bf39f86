/*
 * Builds the page on which the boat evolves: the present and the next boat, a gauge of upgrades
 * and a priced button, all handed to UIBoatUpgrade. LastBoat sits on the same object and follows
 * the boat's evolution level. Once that is at its maximum, it rewrites the advice and hides what
 * offers a next boat.
 */
namespace Ropewake.Content.Windows;

public static class EvolutionPanel
{
    private const float BoatSize = 176f;

    public static SceneObject Create(Kit ui)
    {
        var buy = ui.Buy(lines: 2, width: 132f);
        var next = ui.Row(ui.Icon(Icons.Gain, 48f), ui.Icon(out var after, BoatSize));
        var boats = ui.Panel(Theme.Flat with { Gradient = 0.4f }, Theme.Sky).Flexible().With(new ColumnLayout { Stretches = false }).With(
            ui.OutlinedText(out var name, Theme.LargeText),
            ui.Stars(out var stars, 30f),
            ui.Row(ui.Icon(out var before, BoatSize), next));
        var gauge = ui.Gauge(out var fill, Theme.Sky).With(ui.OutlinedText(out var count, 17f));
        var progress = ui.Well(ui.Paragraph(out var advice, 17f, "Buy every black market upgrade to evolve."), gauge);
        var offer = ui.NavyRow(
            ui.OfferText(out _, "A grander boat with 20% more power. Upgrades start again, stronger.").Flexible(),
            buy.Part);

        // The boat pictures are counted from the stars, so the two stay in step: five stars give
        // BoatAt(0) to BoatAt(4). After the advice, LastBoat takes the parts to hide.
        return ui.Column(boats, progress, offer).Named("evolution").With(new LastBoat(advice, next, gauge, offer), new UIBoatUpgrade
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

    /// <summary>Takes the promise of a next boat off the panel once there is none.</summary>
    private sealed class LastBoat(Label advice, params SceneObject[] promises) : Behaviour
    {
        private static Attribute Evolution => Attributes.instance.boatEvolutionLvl;

        protected override void OnStart()
        {
            Evolution.OnUpgrade += Refresh;
            // A game may start with the level already at its maximum, and then no upgrade would
            // come to trigger the refresh.
            Refresh();
        }

        private void Refresh()
        {
            // The change goes one way: below the maximum the panel stays as built, and nothing
            // here shows the parts again.
            if (!Evolution.IsAtMaximum) return;
            advice.Text = Translator.Translate("No grander boat sails these seas.");
            foreach (var promise in promises) promise.SetActive(false);
        }
    }
}
