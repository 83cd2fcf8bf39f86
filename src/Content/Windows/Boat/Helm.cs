namespace Ropewake.Content.Windows;

/// <summary>
/// The joystick, and the two hints of a first voyage: how to sail until the boat moves, then how to fish until the first catch.
/// </summary>
public static class Helm
{
    private const float ShownAtRest = 0.45f;

    public static void AddTo(Kit ui, BoatAssets boat)
    {
        var stick = ui.Joystick(out var joystick);
        if (boat.SavedPosition.Value.TrueForAll(part => part == 0f)) stick.AddChild(Hint(ui, joystick, boat.Cargo));

        // Under everything else that follows the world, so that it hides no gate's window.
        ui.Overlays.AddChild(new SceneObject("Helm").Stretched().With(stick).With(new JoystickProvider(new(joystick, stick))))
            .SetSiblingIndex(0);
    }

    private static SceneObject Hint(Kit ui, Joystick joystick, GlobalVariable<float> cargo)
    {
        joystick.RestingAlpha = ShownAtRest;
        var hand = ui.Icon(Icons.Hand, 64f).Anchored(Anchor.Bottom, 0f, 0f, pivot: new Vector2(0.38f, 0.92f));
        var words = ui.Plate(ui.LightText(out var label, 19f, "Drag to sail, or use W A S D")).Anchored(Anchor.Bottom, 0f, 24f);
        return new SceneObject("steering hint").Stretched().With(words, hand).With(new Demonstration(joystick, hand.Rect(), label, cargo));
    }

    private sealed class Demonstration(Joystick joystick, UiRect hand, Label words, GlobalVariable<float> cargo) : Behaviour, IUpdate
    {
        public void Update()
        {
            if (hand.Owner.ActiveSelf) ShowSteering();
            else if (cargo.Value > 0f) Owner.Destroy();
        }

        private void ShowSteering()
        {
            var (sin, cos) = MathF.SinCos((float)(Time.RealElapsed * 2.2 % MathF.Tau));
            hand.AnchoredPosition = joystick.Ring!.Rect().AnchoredPosition + new Vector2(sin, sin * cos * 0.8f) * joystick.Reach;
            if (joystick.Direction == Vector2.Zero) return;

            hand.Owner.SetActive(false);
            joystick.RestingAlpha = 0f;
            words.Text = Translator.Translate("Stop near fish to rope them");
        }
    }
}
