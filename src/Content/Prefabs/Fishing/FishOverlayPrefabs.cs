/*
 * Builds the interface pieces that show the state of fish. Canvas makes one overlay object with a
 * single FishLabels and hands its component three factories, so a bar or pop-up is built only when
 * a factory is called. Each piece built that way registers itself with that same FishLabels, which
 * is why the canvas and its pieces must share one instance. Countdown stands apart: it takes no
 * FishLabels and is built for a school's spawner.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>What floats over fish and their schools.</summary>
public static class FishOverlayPrefabs
{
    private const float BarWidth = 68f;
    private const float BarHeight = 17f;

    /// <summary>Lifts a pop-up off the boat, beside which most fish are caught.</summary>
    private const float ClearOfBoat = 24f;

    /// <summary>Lifts a countdown off the fish that are left, and off the boat that is after them.</summary>
    private const float ClearOfSchool = 110f;

    /// <summary>Goes into the overlay layer, where its children are placed by their position on the screen.</summary>
    public static SceneObject Canvas(Kit ui)
    {
        // Captured by the three factories below as well as attached to the canvas, so pieces built
        // later still reach the instance that lives there.
        var labels = new FishLabels();
        return new SceneObject("fish").Stretched().With(labels, new FishCanvasProvider(new FishCanvasComponent
        {
            healthBarPrefab = () => HealthBar(ui, labels),
            expEffectPrefab = () => ExpPopUp(ui, labels),
            questEffectPrefab = () => DropPopUp(ui, labels),
        }));
    }

    public static SceneObject Countdown(Kit ui)
    {
        var sign = ui.Sign(ui.Plate(ui.Icon(Icons.Clock, 24f), ui.LightText(out var time, Theme.SmallText)));
        sign.Get<ColumnLayout>().Padding = new Insets(0f, 0f, 0f, ClearOfSchool);
        // At zero scale the sign is built but unseen until its scale is raised through the
        // transform handed to the provider.
        sign.LocalScale = Vector3.Zero;
        return sign.With(new SpawnerTimerOutProvider(new SpawnerTimerOutComponent { transform = sign, timeOut = time }));
    }

    private static SceneObject HealthBar(Kit ui, FishLabels labels)
    {
        // The two arrays run in step: slot n of the images and slot n of the amounts describe the
        // same price.
        var (images, amounts) = (new Image[FishComponent.MostCosts], new Label[FishComponent.MostCosts]);
        // With its bottom edge pinned to the gauge's top, the row stands just above the bar,
        // whatever its own height.
        var prices = ui.Row(2f).Anchored(Anchor.Top, y: 1f, pivot: Anchor.Bottom);
        for (var slot = 0; slot < FishComponent.MostCosts; slot++)
        {
            prices.With(ui.Icon(out images[slot], 20f), ui.OutlinedText(out var amount, 15f));
            amounts[slot] = amount;
        }

        var fill = new Image(Theme.Liquid, Theme.Red);
        var slider = new Slider { Fill = fill, Interactable = false, ShowsFeedback = false };
        var gauge = new SceneObject("gauge").Sized(BarWidth, BarHeight).With(slider).With(
            ui.Panel(Theme.Pill, Theme.DeepNavy.WithAlpha(0.85f)).Stretched(),
            new SceneObject("fill").With(fill).Stretched(2f),
            ui.OutlinedText(out var percent, 12f).Stretched(),
            prices);
        labels.AddBar(gauge, prices);
        var bar = new HealthBarComponent { slider = slider, percent = percent, PricesText = amounts, Images = images };
        return new SceneObject("health bar").Sized(BarWidth, BarHeight).With(gauge).With(new HealthBarProvider(bar));
    }

    private static SceneObject ExpPopUp(Kit ui, FishLabels labels)
    {
        var plate = ui.Panel(Theme.Pill, Theme.Glass).With(new RowLayout { Padding = new Insets(10f, 2f) })
            .With(ui.OutlinedText(out var text, 19f));
        var popUp = PopUp("experience", plate, labels);
        var parts = new ExpEffectComponent { transform = popUp, image = plate.Get<Image>(), expCount = text };
        return popUp.With(new FishCatchedEffectProvider(parts));
    }

    private static SceneObject DropPopUp(Kit ui, FishLabels labels)
    {
        var popUp = PopUp("drop", ui.OutlinedText(out var text, Theme.TitleText).Inked(Theme.Gold), labels);
        return popUp.With(new FishQuestEffectProvider(new QuestEffectComponent { transform = popUp, richText = text }));
    }

    /// <summary>
    /// Shared shell of both pop-ups. The lift sits on the content, so the outer object's own
    /// position and scale stay free for the component that receives it as its transform.
    /// </summary>
    private static SceneObject PopUp(string name, SceneObject content, FishLabels labels)
    {
        var popUp = new SceneObject(name) { LocalScale = Vector3.Zero }.Sized(0f, 0f)
            .With(new SceneObject("rising").Sized(0f, 0f).With(content.Anchored(Anchor.Centre, y: ClearOfBoat)));
        labels.AddPopUp(popUp, content);
        return popUp;
    }
}
