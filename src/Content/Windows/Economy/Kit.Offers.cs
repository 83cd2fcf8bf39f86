namespace Ropewake.Content.Windows;

/// <summary>A buy button with its price, and the panel that covers it while the price cannot be paid.</summary>
public sealed record BuyButton(SceneObject Part, Button Button, Label[] Amounts, Image[] Icons, SceneObject Block);

public sealed partial class Kit
{
    public const string BuyButtonName = "buy";

    private const int LongestPrice = 4;
    private const int Boats = 5;
    private const float OfferHeight = 100f;

    private static Color Shortfall => Color.Hex(0xFF9C8F);

    /// <summary>The upgrade row. Bind it, as often as needed, with <see cref="UIShopItem.Init"/>.</summary>
    public SceneObject UpgradeRow(out UIShopItem row)
    {
        var buy = Buy();
        var name = OfferName(out var nameText).Translating();
        // A deeper blue than the sky's, so that the small white level stays readable where the fill runs under it.
        var progress = Gauge(out var fill, Theme.Sky.Darker(0.4f), 22f).Sized(96f, 22f)
            .With(OutlinedText(out var level, 13f).Stretched(new Insets(6f, 0f)));
        var effect = OfferText(out var description);

        // A closed upgrade has no levels, and would read "0/0" and "MAX" through its lock.
        var locked = EvolutionLock(out var stars).With(new Hiding(progress, effect));
        var part = Offer(OfferIcon(out var icon), Row(6f, name, progress), effect, buy).With(locked);

        fill.FillAmount = 0f;
        return part.With(row = new UIShopItem
        {
            icon = icon,
            NameText = nameText,
            description = description,
            LvlText = level,
            PricesText = buy.Amounts,
            Images = buy.Icons,
            btnUpgrade = buy.Button,
            blockPanel = buy.Block,
            imageFill = fill,
            blockByLevelPanel = locked,
            starsRequired = stars,
        });
    }

    /// <summary>The frame of everything that is for sale: a picture, a heading over a description, and the button.</summary>
    public SceneObject Offer(SceneObject picture, SceneObject heading, SceneObject description, BuyButton buy) =>
        NavyRow(picture, Column(3f, heading, description).Flexible(), buy.Part).AtLeast(0f, OfferHeight);

    public SceneObject OfferIcon(out Image icon, Sprite? sprite = null) =>
        Panel(Theme.Flat with { Gradient = 0.18f }, Theme.Navy.Lighter(0.2f)).Sized(68f, 68f).With(Icon(out icon, 58f, sprite));

    /// <summary>The name of what is offered, for over its <see cref="OfferText"/>.</summary>
    public SceneObject OfferName(out RichLabel label, string text = "")
    {
        var part = LightText(out label, Theme.BodyText, text).Inked(Theme.Gold.Lighter(0.45f)).Aligned(Anchor.Left).Flexible()
            .Heading(Theme.SmallText);

        // Nor is it squeezed so far by what stands beside it that a word breaks.
        return text.Length > 0 ? part.AtLeast(label.WidestWord) : part;
    }

    public SceneObject OfferText(out RichLabel label, string text = "") =>
        Paragraph(out label, Theme.SmallText, text).Inked(Color.White).Aligned(Anchor.Left);

    /// <summary>Fill it with <see cref="PriceLabels"/>; amounts that the wallet is short of turn red.</summary>
    /// <param name="lines">The most currencies that it can show.</param>
    public BuyButton Buy(int lines = LongestPrice, float width = 112f)
    {
        var face = Pressable(Panel(Theme.Slab, Theme.Green).Named(BuyButtonName), out var button).Stretched();
        var block = Panel(Theme.Slab, Theme.Navy.Lighter(0.22f)).Named("block").Solid().Stretched();
        block.AddChild(Icon(Icons.Lock, 24f).Anchored(Anchor.TopRight, 6f, 8f));

        // The price lies over both, so that it keeps its colours while the button is off.
        var part = new SceneObject("price").With(new ColumnLayout { Padding = new Insets(8f, 5f, 8f, 10f) }).With(face, block);
        face.Get<ButtonScaleAnimator>().target = part;

        var buy = new BuyButton(part.Sized(width).AtLeast(0f, 58f), button, new Label[lines], new Image[lines], block);
        for (var i = 0; i < lines; i++)
        {
            part.AddChild(Row(3f, Icon(out buy.Icons[i], 26f), OutlinedText(out var amount, 19f).Flexible()));
            amount.Owner.Add(new ShortfallTint(amount, Shortfall));
            buy.Amounts[i] = amount;
        }

        return buy;
    }

    /// <summary>A star for each of the boat's evolutions.</summary>
    public SceneObject Stars(out Image[] stars, float size)
    {
        var row = Row(0f);
        stars = new Image[Boats];
        for (var i = 0; i < stars.Length; i++) row.AddChild(Icon(out stars[i], size, Icons.Star));
        return row;
    }

    private SceneObject EvolutionLock(out Image[] stars)
    {
        var cover = Panel(new PanelStyle(Theme.Row.Radius), Theme.DeepNavy.WithAlpha(0.55f)).Named("level lock").Solid()
            .Stretched().Inactive();
        var plate = Panel(Theme.Flat, Theme.DeepNavy).Sized(122f, 86f).Anchored(Anchor.Right, -7f, 2f)
            .With(new ColumnLayout { Stretches = false })
            .With(Icon(Icons.Lock, 30f), LightText("Evolve first", 14f), Stars(out stars, 24f));
        return cover.With(plate);
    }

    /// <summary>Keeps other parts switched off while its own object is on.</summary>
    private sealed class Hiding(params SceneObject[] parts) : Behaviour
    {
        protected override void OnEnable() => Array.ForEach(parts, part => part.SetActive(false));

        protected override void OnDisable() => Array.ForEach(parts, part => part.SetActive(true));
    }
}
