/*
 * Shows the interface around play: loading, settings, the quit prompt, a save notice and the parts
 * of the interface kit. The loading view boots the game inside the studio, while the others act on
 * a running harbour game and wait for their window to pop in. Sampler builds the card for the kit
 * view and fills it with sample values.
 */
namespace Ropewake.Tools.Gallery;

public sealed class ShellViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new StudioView("loading", studio =>
        {
            GameSetup.Boot();
            studio.Wait(0.6f);
        }),
        new GameView("settings", game =>
        {
            game.Press(ShellWindows.Settings);
            game.Press(Setting.Vibration);
            game.Wait(PopIn);
        }),
        new GameView("quit", game =>
        {
            game.PressKey(Key.Back);
            game.Wait(PopIn);
        }),
        new GameView("save-notice", game =>
        {
            // The notice is queued by hand, so it can be shown without a write having to fail.
            game.Save.Notices.Enqueue(SaveNotice.CannotWrite);
            game.Wait(PopIn);
        }),
        new GameView("kit", game =>
        {
            // No window opens this card, so it is attached to the tree and shown through its own
            // canvas group.
            game.Assets.Ui.Windows.AddChild(Sampler(game.Assets.Ui)).Get<CanvasGroup>().SetShown(true);
            game.Assets.Ui.Toast("A toast", Icons.Anchor);
            game.Wait(PopIn);
        }),
    ];

    /// <summary>One of each part, to judge them side by side.</summary>
    private static SceneObject Sampler(Kit ui)
    {
        // Parts that need values come back through out parameters and are filled once the card is
        // built. The meter's 0.6 and its text 6/10 are set separately, so a change to one calls
        // for a change to the other.
        var card = ui.Card("kit",
            ui.Header(Icons.Anchor, "The kit"),
            ui.Tabs(ui.Tab("Boat", out _, isOn: true, icon: Icons.Anchor), ui.Tab("Crew", out _), ui.Tab("Medals", out _)),
            ui.Speech(out _, "Ahoy! Bring me <b>ten</b> <sprite name=\"gear\"> and <color=#F0524A>mind the sharks</color>, will you?"),
            ui.Row(
                ui.Chip(out _, out var amount, Icons.Gear),
                ui.Meter(out var meter, out var progress).Flexible(),
                ui.Icon(out var dial, 44f, Icons.Gear),
                ui.RoundButton("round", Icons.Lock, out _).With(ui.Badge(out _, "3"))),
            ui.List(out var rows),
            ui.Input("input", out _, "Type here"),
            ui.Choices(ui.Gold("Claim", out _, Icons.Gear), ui.Secondary("Later", out _)));
        (amount.Text, meter.Value, progress.Text, dial.FillMethod, dial.FillAmount) = ("12.5K", 0.6f, "6/10", FillMethod.Radial, 0.7f);
        // Only the second row, i = 1, has its buy button disabled, so both looks of the button can
        // be compared.
        for (var i = 0; i < 8; i++)
        {
            rows.AddChild(ui.NavyRow(
                ui.Icon(Icons.Sound, 48f),
                ui.LightText("Speed 12 <color=#00FF00>(+3)").Aligned(Anchor.Left).Flexible(),
                ui.PriceButton("buy", out var buy, out var icon, out var price)));
            (buy.Interactable, icon.Sprite, price.Text) = (i != 1, Icons.Gear, "250");
        }

        return card;
    }
}
