/*
 * Adds the store's opener to the left edge and its card to the windows. The card shows the
 * crystals in the wallet and one row for each entry of Products. Each entry feeds the words, the
 * picture and the ad button's settings of its row, so an offer is added or changed in that list
 * alone.
 */
namespace Ropewake.Content.Windows;

/// <summary>Where crystals are earned by watching ads.</summary>
public static class RewardStore
{
    public const string Name = "store";

    private const Currency.Type Crystal = Currency.Type.HardCurrency;

    /// <summary>
    /// Terms is plain text that nothing derives from the numbers, so change them together: "Three
    /// times" and "20 minutes" stand for Uses 3 and LockMinutes 20, and "four hours" for 240.
    /// </summary>
    private static readonly Product[] Products =
    [
        new("crystalHandful", "A handful of crystals", "Three times, then a break of 20 minutes.",
            Crystals: 2, Uses: 3, LockMinutes: 20, Heap: 1),
        new("crystalHeap", "A heap of crystals", "Once every four hours.", Crystals: 10, Uses: 0, LockMinutes: 240, Heap: 3),
    ];

    public static void AddTo(Kit ui, CurrencyVariable wallet)
    {
        ui.Hud.LeftEdge.AddChild(ui.Opener(Name, Icons.Store));
        ui.Windows.AddChild(ui.Card(Name,
            ui.Header(Icons.Store, "Free crystals"),
            ui.Purse(wallet, Crystal),
            ui.Column([.. Products.Select(product => Row(ui, product))]),
            ui.Paragraph("Spend them in the Crystal Shop.", 18f).Inked(Theme.Slate)));
    }

    private static SceneObject Row(Kit ui, Product product)
    {
        var watch = ui.Button(product.Id, Theme.Green, out var button,
            ui.Icon(Icons.VideoAd, 30f), ui.ButtonText(out var state, Theme.Green, size: 18f).Flexible()).Sized(140f, 58f);
        var badge = watch.AddChild(ui.Badge(out var uses, ""));
        // One Id serves as button name, ad placement and store id, so it must differ between
        // products. The lock is handed over in seconds: 20 minutes become 1200.
        watch.With(new ShownWithText(badge, uses), new StoreProductButtonRewardedProvider(new()
        {
            placement = product.Id,
            storeId = product.Id,
            textField = state,
            textCount = uses,
            defaultText = Translator.Translate("Free"),
            currencyName = Crystal.ToString(),
            rewardAmount = product.Crystals,
            count = product.Uses,
            timeInSeconds = product.LockMinutes * (int)TimeSpan.SecondsPerMinute,
            button = button,
            showAds = true,
        }));

        var words = ui.Column(3f, ui.OfferName(out _, product.Title), ui.OfferText(out _, product.Terms));
        return ui.NavyRow(Picture(ui, product), words.Flexible(), watch).AtLeast(0f, 104f);
    }

    private static SceneObject Picture(Kit ui, Product product)
    {
        var picture = ui.OfferIcon(out _);
        // Counts down so that crystal 0, the large one, is added last and lies on top. A heap of 3
        // puts small ones at +19 and -19 and then the large one in the centre. A fourth would land
        // exactly on the second.
        for (var i = product.Heap - 1; i >= 0; i--)
        {
            var (size, x) = i == 0 ? (52f, 0f) : (36f, i % 2 == 0 ? 19f : -19f);
            picture.AddChild(ui.Icon(Currencies.Icon(Crystal), size).Anchored(Anchor.Centre, x, i == 0 ? 2f : 14f));
        }

        return picture.With(ui.OutlinedText($"+{product.Crystals}", 22f).Anchored(Anchor.BottomRight, 0f, -3f));
    }

    /// <param name="Heap">How many crystals its picture shows.</param>
    private sealed record Product(string Id, string Title, string Terms, int Crystals, int Uses, int LockMinutes, int Heap);

    /// <summary>
    /// Hides the count badge while its label is empty. It is attached to the button and not to the
    /// badge, so that it can still switch the badge back on.
    /// </summary>
    private sealed class ShownWithText(SceneObject part, Label label) : Behaviour, ILateUpdate
    {
        public void LateUpdate() => part.SetActive(label.Text.Length > 0);
    }
}
