/*
 * Builds the consent modal and the dialog about a lost connection. ConsentCard puts together the
 * statements, the links that can be opened and one accept button, then passes its events, button
 * and AcceptGDPR to a ConsentPanel. NoInternet gives its dialog a canvas of its own, which hangs
 * on the root instead of among the dialogs.
 */
namespace Ropewake.Content.Windows;

/// <summary>The consent panel of the first launch, and the panel that asks for a connection.</summary>
public static class SystemDialogs
{
    public const string Consent = "consent";

    /// <summary>Over every window, but under the question whether to quit.</summary>
    private const int BlockerOrder = 35;

    public static void AddTo(Kit ui)
    {
        ui.Dialogs.AddChild(ConsentCard(ui));
        ui.Root.AddChild(NoInternet(ui));
    }

    private static SceneObject ConsentCard(Kit ui)
    {
        var addresses = ServiceSettings.Current.Addresses;
        // Link returns one button or an empty array, so an address that can't be opened simply
        // drops out. With one usable address the row holds one button; with none the row isn't
        // added at all.
        SceneObject[] links = [.. Link(ui, "Privacy Policy", addresses.PrivacyPolicy), .. Link(ui, "Terms of Use", addresses.TermsOfUse)];
        var small = ui.Well(ui.Paragraph(out var statements, 17f).Aligned(Anchor.Left));
        if (links.Length > 0) small.AddChild(ui.Choices(links));

        var window = ui.Modal(Consent, out var events,
            ui.Header(Icons.Anchor, "Welcome aboard!", closable: false),
            ui.Row(ui.Icon(Icons.Logo, 170f)),
            ui.Paragraph("Rope some fish, sell your catch and help the crew find their way home.", 21f),
            small,
            ui.Primary("Accept and play", out var accept));
        // Added ahead of the rest because ConsentPanel takes the component that Add returns.
        var consent = window.Add(new AcceptGDPR());
        // The paragraph of statements is created without a text; its label goes to the setter.
        return window.With(new ComplianceTextPlatformSetter(statements), new ConsentPanel(events, accept, consent));
    }

    private static SceneObject[] Link(Kit ui, string title, string address)
    {
        if (!Links.CanOpen(address)) return [];
        // The only address set on the opener, whatever platform its name mentions.
        var opener = new OpenURL { urlToOpenAndroid = address };
        var caption = ui.ButtonText(out _, Theme.Sky, title, Theme.SmallText);
        return [ui.Button(title, Theme.Sky, out _, caption).With(opener).OnClick(opener.Open)];
    }

    private static SceneObject NoInternet(Kit ui)
    {
        var window = ui.Dialog("no internet",
            ui.Header(Icons.Warning, "No connection", closable: false),
            ui.Row(ui.Icon(Icons.Offline, 120f)),
            ui.Paragraph("The radio is silent. Connect to the internet to keep fishing.", 21f),
            ui.Primary("Try again", out var retry));
        // The canvas stays in the scene while the dialog is hidden, so its raycaster starts
        // disabled and goes to NoIternetBloker along with the dialog's group.
        var raycaster = new CanvasRaycaster { Enabled = false };
        return new SceneObject("Blocker")
            .With(new Canvas(BlockerOrder), raycaster, new NoIternetBloker(window.Get<CanvasGroup>(), raycaster, retry)).With(window);
    }
}
