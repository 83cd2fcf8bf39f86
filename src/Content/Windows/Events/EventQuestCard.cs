/*
 * Builds the card of one event quest and hands its parts to EventQuestUi. Create lays the icon,
 * texts and rewards over three backgrounds, then sorts the parts into groups for a special, a
 * plain, a completed and an uncompleted quest. The bonus text passes through AmountThenTranslated
 * on its way to the label.
 */
namespace Ropewake.Content.Windows;

internal static class EventQuestCard
{
    /// <summary>
    /// EventWindows takes its grid cells and the length of its track from this size, so a new
    /// height changes both.
    /// </summary>
    public static readonly Vector2 Size = new(442f, 88f);

    /// <summary>The whole card is its button.</summary>
    public static EventQuestUi Create(Kit ui, EventEntry entry)
    {
        var plain = ui.Panel(Theme.Row, Theme.Navy).Solid().Stretched();
        var special = ui.Panel(Theme.Row with { Gradient = 0.2f }, Color.Hex(0x5B3A9E)).Solid().Stretched();
        var glow =
            ui.Panel(Theme.Row with { Gradient = 0.2f, Outline = 3f, OutlineColor = Theme.Gold }, Theme.Sky.Darker(0.2f)).Stretched();
        var cosmetic = ui.Icon(out var cosmeticIcon, 54f);

        const float counterSize = 15f;
        var gauge = ui.Gauge(out var fill, EventLook.Of(entry.Name).Color, 24f)
            .With(ui.OutlinedText(out var counter, counterSize).Stretched()).Flexible();
        var progress = ui.Row(2f, ui.Icon(Currencies.Icon(entry.Currency), 28f), gauge);
        var crystals = ui.Row(2f, ui.Icon(Currencies.Icon(Currency.Type.HardCurrency), 30f), ui.LightText(out var hardCurrency));
        // This only looks like a button. It has no click handling of its own, as the Button is
        // added to the card below.
        var collect = ui.Panel(Theme.Slab, Theme.Green).Sized(UiRect.Auto, 36f)
            .With(ui.ButtonText(out _, Theme.Green, "Collect", 17f).Stretched(new Insets(5f, 0f, 5f, 6f)));
        var tick = ui.Icon(Icons.Check, 52f);

        // The three stretched panels come first, so that they lie under the contents. The last
        // column has a fixed width, which holds whether it shows crystals, Collect or the tick.
        var card = new SceneObject("quest").With(new RowLayout(8f) { Padding = new Insets(10f, 4f, 10f, 8f) }).With(
            plain, special, glow,
            ui.Icon(out var bonusIcon, 54f),
            ui.Column(4f, ui.LightText(out var bonus, 19f).Aligned(Anchor.Left).Heading(counterSize), progress).Flexible(),
            cosmetic,
            ui.Column(2f, crystals, collect, tick).Sized(92f));
        bonus.Wording = AmountThenTranslated;

        return card.Grouped(out var group, shown: true).Add(new EventQuestUi
        {
            bonusText = bonus,
            bonusIcon = bonusIcon,
            readySlider = fill,
            currencyCounter = counter,
            extraHardCurrency = hardCurrency,
            canvasGroup = group,
            complete = card.Add(new Button { ShowsFeedback = false }),
            collectPLS = collect,
            closest = glow,
            special = [special, cosmetic],
            deafult = [plain],
            completed = [tick],
            notCompleted = [crystals, progress],
            CosmeticIcon = cosmeticIcon,
        });
    }

    /// <summary>
    /// Splits at the first space only and translates what follows: "5 more fish" becomes "5" and
    /// "more fish", and the amount goes back in front. A bonus without a space does not match the
    /// pattern and is returned untranslated.
    /// </summary>
    private static string AmountThenTranslated(string bonus) =>
        bonus.Split(' ', 2) is [var amount, var words] ? $"{amount} {Translator.Translate(words)}" : bonus;
}
