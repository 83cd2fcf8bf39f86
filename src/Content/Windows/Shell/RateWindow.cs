/*
 * Builds the rating card with its stars and an opinion form that starts hidden, plus a bubble of
 * thanks, and hands the form and the bubble to a RateWindowProvider. The bubble hangs among the
 * effects and switches itself off through Fleeting, so it needs nothing from the card once it is
 * shown.
 */
namespace Ropewake.Content.Windows;

/// <summary>Five stars, and a field for what was wrong.</summary>
public static class RateWindow
{
    public const string Name = "rate-us";

    private const float StarSize = 76f;

    public static void AddTo(Kit ui)
    {
        var opinion = ui.Column(
            ui.Input("opinion", out var field, "What could we do better?", height: 170f),
            ui.Text(out var warning, 18f, "Please write a few words first.").Inked(Theme.Red),
            ui.Primary("Send", out var send)).Inactive();
        // Only the label is disabled, not its object, so the form can be activated without the
        // warning showing.
        warning.Enabled = false;

        ui.Windows.AddChild(ui.Card(Name,
            ui.Header(Icons.Heart, "Rate us"),
            ui.Paragraph("How do you like the voyage so far?", 22f).AtLeast(0f, 56f),
            ui.Well(ui.Row(8f, [.. Enumerable.Range(1, RateUsSystem.BestMark).Select(number => Star(ui, number))])),
            opinion)
            .With(new RateWindowProvider(new()
            {
                rateReqWindow = ui.Effects.AddChild(Thanks(ui)),
                opinionWindow = opinion,
                opinionFiled = field,
                warningMassage = warning,
                sendButton = send,
            })));
    }

    private static SceneObject Star(Kit ui, int number)
    {
        // The filled star is a child of the empty one, at the same size, with just its image
        // disabled. Enabling that image lights the star without moving anything.
        var lit = ui.Icon(out var image, StarSize, Icons.Star);
        image.Enabled = false;
        return ui.Pressable(ui.Icon(Icons.EmptyStar, StarSize).Named($"star {number}"), out _).With(lit).With(new RateStarProvider());
    }

    /// <summary>It stands outside the window, which closes in the same moment.</summary>
    private static SceneObject Thanks(Kit ui) =>
        ui.Bubble(ui.Icon(Icons.Heart, 48f), ui.Text("Thank you, captain!", Theme.LargeText)).Anchored(Anchor.Centre, 0f, 120f)
            .With(new Fleeting()).Inactive();

    private sealed class Fleeting : Behaviour
    {
        private const float Seconds = 3f;

        /// <summary>
        /// Runs on each activation, so whoever shows the bubble only has to activate it. It is
        /// deactivated rather than destroyed and can be shown again.
        /// </summary>
        protected override void OnEnable() => Tween.After(Seconds, () => Owner.SetActive(false));
    }
}
