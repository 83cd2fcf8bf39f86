namespace Ropewake.Content.Windows;

/// <summary>The joystick, with a hand that shows how to use it until the boat first moves.</summary>
public static class Helm
{
    public static void AddTo(Kit ui, PositionVariable savedPosition)
    {
        var stick = ui.Joystick(out var joystick);
        if (savedPosition.Value.TrueForAll(part => part == 0f)) stick.AddChild(Hint(ui, joystick));
        ui.Overlays.AddChild(new SceneObject("Helm").Stretched().With(stick).With(new JoystickProvider(new(joystick, stick))));
    }

    private static SceneObject Hint(Kit ui, Joystick joystick)
    {
        var hand = ui.Icon(Icons.Hand, 64f).Anchored(Anchor.Bottom, 0f, 0f, pivot: new Vector2(0.38f, 0.92f));
        var words = ui.Plate(ui.LightText("Drag to sail, or use W A S D", 19f)).Anchored(Anchor.Bottom, 0f, 24f);
        return new SceneObject("steering hint").Stretched().With(words, hand).With(new Demonstration(joystick, hand.Rect()));
    }

    private sealed class Demonstration(Joystick joystick, UiRect hand) : Behaviour, IUpdate
    {
        public void Update()
        {
            var (sin, cos) = MathF.SinCos((float)(Time.RealElapsed * 2.2 % MathF.Tau));
            hand.AnchoredPosition = joystick.Ring!.Rect().AnchoredPosition + new Vector2(sin, sin * cos * 0.8f) * joystick.Reach;
            if (joystick.Direction != Vector2.Zero) Owner.Destroy();
        }
    }
}
