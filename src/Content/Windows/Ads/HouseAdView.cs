/*
 * Shows house ads on two surfaces that are built once and then switched on and off: a dialog card
 * and a strip at the bottom. AddTo places the banner provider in either case, but builds the view
 * only when the current ad service is HouseAds, and then registers it as that service's Screen.
 * From there the service drives the view through its public methods, while taps and the close
 * button call back into the service. Both surfaces draw from Tip.All through one shared index.
 */
namespace Ropewake.Content.Windows;

/// <summary>Draws the house ads: a card with a tip and a countdown, and a strip with a tip for the banner.</summary>
public sealed class HouseAdView : IHouseAdScreen
{
    public const string Name = "ad";
    public const float BannerUnits = 64f;

    /// <summary>Over every layer of the kit.</summary>
    private const int SortOrder = 60;

    private readonly GlobalVariable<bool> bannerDisplayed;
    private readonly SceneObject card;
    private readonly SceneObject banner;
    private readonly SceneObject rewardNote;
    private readonly Image picture;
    private readonly Image progress;
    private readonly Image bannerPicture;
    private readonly RichLabel heading;
    private readonly RichLabel words;
    private readonly RichLabel seconds;
    /// <summary>
    /// Receives only a tip's heading; the longer words are dropped for the strip.
    /// </summary>
    private readonly RichLabel bannerWords;
    /// <summary>
    /// Starts at a random place. NextTip advances before it reads, so the first tip it returns is
    /// the one after this index.
    /// </summary>
    private int tip = Chance.Ornament.Next(Tip.All.Count);
    /// <summary>
    /// The whole second last written to the label, kept so that the text is rewritten only when the
    /// number changes.
    /// </summary>
    private int shownSeconds;

    private HouseAdView(Kit ui, HouseAds ads, GlobalVariable<bool> bannerDisplayed)
    {
        this.bannerDisplayed = bannerDisplayed;
        rewardNote = ui.Row(ui.Icon(Icons.Gift, 32f), ui.Paragraph("Watch to the end to get your reward.", 18f).Inked(Theme.Slate));

        // The close button is added afterwards, so that a stray click beside the card does not throw the reward away.
        card = ui.Dialog(Name,
            ui.Header(Icons.VideoAd, "Skipper's tip", closable: false),
            ui.Stage(ui.Icon(out picture, 150f), Theme.Sky).Named("tip").With(new Button { ShowsFeedback = false }).OnClick(ads.TapCard),
            ui.Text(out heading, 28f).Translating(),
            ui.Paragraph(out words, 21f).Translating().AtLeast(0f, 88f),
            ui.Gauge(out progress, Theme.Gold, 32f).With(ui.OutlinedText(out seconds).Stretched()),
            rewardNote);
        var close = ui.RoundButton(Kit.CloseButtonName, Icons.Close, out var closeButton, 48f, Theme.Red).OnClick(ads.CloseCard);
        card.FindNamed("header")!.AddChild(close.Anchored(Anchor.Right, -12f, 2f));
        // Needs the close button made just above, so that the back button and the cross lead to
        // the same CloseCard call.
        card.Add(new BackButtonWindow(card.Get<CanvasGroup>(), closeButton));

        banner = ui.Panel(Theme.Row, Theme.Navy).Named("banner").Sized(Canvas.LeastSize.X, BannerUnits).Anchored(Anchor.Bottom)
            .With(new RowLayout(10f) { Padding = new Insets(12f, 2f) }, new Button()).OnClick(ads.TapBanner)
            .With(ui.Icon(out bannerPicture, 48f), ui.OutlinedText(out bannerWords, Theme.LargeText).Translating()).Inactive();
    }

    public float BannerHeight => BannerUnits;

    public static void AddTo(Kit ui, GlobalVariable<bool> bannerDisplayed)
    {
        var place = new SceneObject("banner place").Stretched();
        place.Add(new BannerAdProvider(new() { transform = place.Rect(), bannerHeightInReferenceResolution = BannerUnits }));
        ui.Hud.Area.AddChild(place);
        if (AdService.Current is not HouseAds ads) return;

        var view = new HouseAdView(ui, ads, bannerDisplayed);
        place.AddChild(view.banner);
        ui.Root.AddChild(new SceneObject("Ads").With(new Canvas(SortOrder), new CanvasRaycaster()).With(view.card));
        // Assigned last, when the strip and the card are both in the scene, so the service cannot
        // call on a view that is half attached.
        ads.Screen = view;
    }

    /// <summary>
    /// A card of the banner format repeats the current tip, the one that the strip took last, so a
    /// tapped strip and its card agree. Other formats move on to the next tip.
    /// </summary>
    public void OpenCard(AdFormat format)
    {
        (picture.Sprite, heading.Text, words.Text) = format == AdFormat.Banner ? Tip.All[tip] : NextTip();
        rewardNote.SetActive(format == AdFormat.Rewarded);
        card.Get<CanvasGroup>().SetShown(true);
    }

    public void ShowCountdown(float secondsLeft)
    {
        // Runs from 0 with all of CardSeconds left to 1 with none left.
        progress.FillAmount = 1f - secondsLeft / HouseAds.CardSeconds;
        // Rounds up, so 4.2 seconds left reads 5, and 0 appears only once the time is up.
        var whole = (int)MathF.Ceiling(secondsLeft);
        if (whole != shownSeconds) seconds.Text = TextForm.Write(shownSeconds = whole);
    }

    public void CloseCard() => card.Get<CanvasGroup>().SetShown(false);

    // The backdrop is for a network's banner, whose picture need not fill its strip; the house strip keeps the kit's navy.
    public void ShowBanner(Color background)
    {
        (bannerPicture.Sprite, bannerWords.Text, _) = NextTip();
        // The value of the assignment is passed on to SetActive, so the shared variable and the
        // strip change together, here and in HideBanner.
        banner.SetActive(bannerDisplayed.Value = true);
    }

    public void HideBanner() => banner.SetActive(bannerDisplayed.Value = false);

    /// <summary>
    /// Wraps at the end of the list: with eight tips, index 7 becomes (7 + 1) % 8 = 0.
    /// </summary>
    private Tip NextTip() => Tip.All[tip = (tip + 1) % Tip.All.Count];
}
