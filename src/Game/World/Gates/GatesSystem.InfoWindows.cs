/*
 * Gives a window to a gate that the boat comes near, and takes it back when the boat leaves or the
 * gate asks for nothing more. TendInfoWindow is called for each gate in an update and picks one
 * step: hide, claim or refresh. A claim sets the gate's infoEntity and the window's
 * InitializedMarker, and HideInfoWindow clears both, so the two must change as a pair. A click on
 * the buy button only publishes the gate's saveId, which Buy answers.
 */
namespace Ropewake.Game.World;

// The windows are a pool: one with InitializedMarker belongs to a gate, any other is free.
public sealed partial class GatesSystem
{
    private const float WindowHeight = 10f;
    private const float GrowSeconds = 1f;
    private const float ShrinkSeconds = 0.5f;

    private static readonly Color Lacking = new(1f, 0f, 0f);

    private readonly Filter gatesInfoFreeFilter = Filter.Of<GateInfoComponent>().Without<InitializedMarker>();
    private readonly Filter canvasFilter = Filter.Of<GatesCanvasComponent>();

    private static void HideInfoWindow(Entity gateEntity)
    {
        ref var gate = ref gateEntity.Get<GateComponent>();
        if (gate.infoEntity is not { } window) return;

        window.Remove<InitializedMarker>();
        // Without Shown, the next gate to claim the window has its texts written afresh, even if
        // its state is the same.
        window.Remove<Shown>();
        gate.infoEntity = null;
        var transform = window.Get<GateInfoComponent>().transform;
        Tween.KillAll(transform);
        transform.ScaleTo(0f, ShrinkSeconds);
    }

    private static void Show(SceneObject part, bool shown) => part.LocalScale = shown ? Vector3.One : Vector3.Zero;

    private static string T(string text) => Translator.Translate(text);

    private void TendInfoWindow(Entity gateEntity, Vector3 boat)
    {
        ref var gate = ref gateEntity.Get<GateComponent>();
        // A toll gate with a time limit keeps its window while it is open, to count down. Only one
        // that is bought for good asks for nothing.
        var asksNothing = gateEntity.Has<BuyTypeMarker>() ? IsBoughtForGood(gateEntity) : gate.opened;
        if (asksNothing || Vector3.Distance(gate.transform.Position, boat) >= gate.showDistance) HideInfoWindow(gateEntity);
        else if (gate.infoEntity is null) SetInfoWindow(ref gate);
        else UpdateInfoWindow(gateEntity, ref gate);
    }

    private void SetInfoWindow(ref GateComponent gate)
    {
        foreach (var window in gatesInfoFreeFilter)
        {
            // Another gate may have taken it in this very update.
            if (window.Has<InitializedMarker>()) continue;
            window.Add<InitializedMarker>();
            gate.infoEntity = window;
            return;
        }

        // No window is free, so one is added to the pool unclaimed. infoEntity stays null, and a
        // later call does the claiming.
        canvasFilter.First.Get<GatesCanvasComponent>().transform.AddChild(gate.infoWindowPrefab());
    }

    private void UpdateInfoWindow(Entity gateEntity, ref GateComponent gate)
    {
        var entity = gate.infoEntity!;
        ref var window = ref entity.Get<GateInfoComponent>();
        var (toll, paid) = (gateEntity.Has<BuyTypeMarker>(), gateEntity.Has<ActiveMarker>());
        if (paid) gate.lastTime = gate.timer;

        // Texts are rewritten only when this value changes: once for each whole second while paid
        // (12.5 left reads 13), and once for an offer, whose seconds are held at 0. The time can
        // already be below 0 here, since CloseExpired runs after the windows.
        var shown = new Shown(paid, paid ? MathF.Round(Math.Max(gate.lastTime, 0f), MidpointRounding.AwayFromZero) : 0f);
        if (!entity.Has<Shown>() || entity.Get<Shown>() != shown)
        {
            entity.Set(shown);
            if (!toll) WriteLevel(window, gate);
            else if (paid) window.mainWindowOut.Text = $"{T("Open time")}: {shown.Seconds:F0} {T("sec")}";
            else WriteOffer(window, gate);
        }

        // Level and money can change while Shown stays the same, so these are set in every call.
        Show(window.minLevelBar, toll && (!paid || currentlevel.Value < gate.requiredLevel));
        Show(window.buyButton.Owner, toll && !paid);
        if (toll && !paid) window.priceOut.Color = Currency.currencies < gate.cost.getTuple() ? Lacking : Color.White;
        // A window claimed while it still shrinks for its last gate is left to reach 0 first, and
        // grows after that.
        if (window.transform.LocalScale == Vector3.Zero && !Tween.IsTweening(window.transform)) window.transform.ScaleTo(1f, GrowSeconds);
        window.transform.Position = MainCamera.Get.WorldToScreen(gate.transform.Position + Vector3.UnitY * WindowHeight) with { Z = 0f };
    }

    private static void WriteLevel(in GateInfoComponent window, in GateComponent gate) =>
        window.mainWindowOut.Text = $"{T("Level")} {gate.requiredLevel} {T("required!")}";

    private void WriteOffer(in GateInfoComponent window, in GateComponent gate)
    {
        // A lambda cannot capture an in parameter, hence the copy. The handlers are cleared
        // because a pooled button may still publish the id of its last gate.
        var saveId = gate.saveId;
        window.buyButton.ClearHandlers();
        window.buyButton.Clicked += () => gateBuy.Publish(saveId);
        window.levelMinOut.Text = $"{T("level")} {gate.requiredLevel}";
        window.mainWindowOut.Text = gate.openTime < 1 ? T("Open") : $"{T("Open for")} {gate.openTime} {T("sec")}?";
        window.priceOut.Text = gate.cost.value.Format();
        window.iconCurrency.Sprite = IconCurrencies.IconOf(gate.cost.type);
    }

    /// <summary>What a window's texts were last written for.</summary>
    private readonly record struct Shown(bool Paid, float Seconds);
}
