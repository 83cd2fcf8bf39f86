/*
 * Builds the gift button and the dialog that offers its reward, and joins the two through a
 * RewardedAd. Add creates the button with its AppearingAd, then the window with its
 * RewardedAdWindow, and wires two ways to pay: a watched ad or a key. Either way, success ends in
 * Celebrate, which closes the window, plays a sound and toasts the reward. The window is put into
 * the kit here, while the button is returned for the caller to place.
 */
namespace Ropewake.Content.Windows;

/// <summary>The gift's button and the window that it opens.</summary>
public static class GiftWindow
{
    public const string ButtonName = "gift";
    public const string Watch = "Watch ad";
    public const string UseKey = "Use a key";

    private const float Width = 92f;

    private static Color Violet => Color.Hex(0xA77BF3);

    /// <summary>Adds the window.</summary>
    /// <returns>The button, for the heads-up display.</returns>
    public static SceneObject Add(Kit ui, GlobalVariable<float> boatHealth, GlobalEvent<string> windowOpen)
    {
        var button = GiftButton(ui, boatHealth, out var gift);
        var window = Window(ui, windowOpen, out var offer, out var watch, out var key);
        var group = window.Get<CanvasGroup>();
        var rewarded = button.Add(new RewardedAd(button.Get<Button>(), offer, gift));

        // Combined delegates run in order, so the reward is granted before Celebrate closes the
        // window. An exception in GetReward would stop Celebrate from running.
        Action pay = rewarded.GetReward;
        watch.Owner.Add(new AdButtonProvider(new() { Placement = "gift", Rewarded = true, OnSuccess = pay + Celebrate }));
        key.Clicked += () =>
        {
            // A false result means that no reward was given by key, so the window stays open and
            // nothing is celebrated.
            if (offer.GetKeyReward()) Celebrate();
        };
        // Relies on the header in Window keeping its close button; without one this line throws
        // while the interface is being built.
        window.CloseButton()!.Clicked += Close;

        // No other window closes this one, so it lies under them all.
        ui.Windows.AddChild(window).SetSiblingIndex(0);
        return button;

        void Celebrate()
        {
            Close();
            Audio.instance.Play(Sounds.Reward);
            ui.Toast("+" + offer.rewardText.Text, offer.icon.Sprite, seconds: 2.5f);
        }

        // Closing it by name would take the window of a sunken boat away with it.
        void Close()
        {
            // With the boat alive, the closing is only requested, by an event published for the
            // next frame. With it sunk, the canvas group is hidden at once and no event goes out.
            if (gift.BoatIsAlive()) windowOpen.PublishNextFrame(UiUpdateSystem.CloseAdReward);
            else group.SetShown(false);
        }
    }

    private static SceneObject GiftButton(Kit ui, GlobalVariable<float> boatHealth, out AppearingAd gift)
    {
        var (money, caviar, fish) = (Face(Theme.Gold), Face(Color.Hex(0xFF8A5C)), Face(Violet));
        var part = ui.Pressable(new SceneObject(ButtonName), out var button).Sized(Width, 128f).Grouped(out var group).With(
            money, caviar, fish,
            ui.Icon(Icons.Gift, 58f).Anchored(Anchor.Top, 0f, -33f, Anchor.Centre).With(new Rocking(9f, 7f)),
            ui.OutlinedText(out var name, 17f).Translating().Sized(Width - 8f).Anchored(Anchor.Top, 0f, -63f),
            ui.Meter(out var slider, Color.White, 9f).Sized(Width - 20f, 9f).Anchored(Anchor.Top, 0f, -86f),
            ui.Chip(out var currency, out var amount).Anchored(Anchor.BottomLeft, 0f, -6f));
        // Each appearance starts again at 0.3 of full size and springs up to 1 in 0.35 seconds of
        // real time, so it does not depend on the speed of the game's clock.
        group.Appeared += () =>
        {
            part.LocalScale = new Vector3(0.3f);
            part.ScaleTo(1f, 0.35f).Eased(Ease.OutBack).InRealTime();
        };

        // Must exist before the slider component below, which takes it as an argument. It also
        // goes out to Add, where Close asks it whether the boat is alive.
        gift = part.Add(new AppearingAd(boatHealth, button, group, name));
        return part.With(new AppearingAdSliderValue(gift, slider, amount, currency)
        {
            imageMoney = money,
            imageCaviar = caviar,
            imageSpecialFish = fish,
        });

        SceneObject Face(Color color) => ui.Panel(Theme.Slab, color).Stretched(new Insets(0f, 0f, 0f, 22f));
    }

    private static SceneObject Window(Kit ui, GlobalEvent<string> windowOpen, out RewardedAdWindow offer, out Button watch, out Button key)
    {
        var keyButton = ui.Secondary(UseKey, out key, Icons.Lock);
        var cover = ui.Panel(new PanelStyle(Theme.Slab.Radius), Theme.Slate.WithAlpha(0.62f)).Named("no key").Solid().Stretched()
            .With(ui.Icon(Icons.Lock, 30f).Anchored(Anchor.TopRight, 6f, 8f));

        var window = ui.Dialog(UiUpdateSystem.AdRewardWindow,
            ui.Header(Icons.Gift, "A gift from the sea"),
            ui.Stage(ui.Icon(Icons.Gift, 150f), Violet),
            ui.SandRow(ui.Icon(out var icon, 60f), ui.Text(out var amount, 44f)),
            ui.Primary(Watch, out watch, Icons.VideoAd),
            ui.Column(keyButton, cover));
        var provider = window.Add(new WindowProvider(window.Get<CanvasGroup>(), window.Name));
        // The key's image is looked up by the child name "icon" inside the button, so renaming
        // that child in the kit would make this throw.
        offer = window.Add(new RewardedAdWindow(provider, windowOpen)
        {
            rewardText = amount,
            icon = icon,
            iconKey = keyButton.FindNamed("icon")!.Get<Image>(),
            panelDisableKey = cover,
        });
        return window;
    }
}
