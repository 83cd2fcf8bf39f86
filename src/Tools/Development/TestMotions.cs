namespace Ropewake.Tools.Development;

/// <summary>Previews the leap of a caught fish. It sits beside the fish's provider.</summary>
public sealed class TestAnim : Behaviour
{
    private const float LeapLength = 10f;
    private const float LeapHeight = 20f;
    private const float LeapSeconds = 0.8f;
    private const float GazeHeight = 50f;
    private const float EffectSeconds = 2f;

    public void PlayAnim()
    {
        if (Owner.Get<FishProvider>().Data.catchedEffect is { } effect)
            Tween.After(EffectSeconds, Scene.Current.Spawn(effect, Owner.Position, Quaternion.Identity).Destroy);

        var landing = Owner.Position - Vector3.UnitX * LeapLength;
        Owner.JumpTo(landing, LeapHeight, jumps: 1, LeapSeconds);
        TurnTo(landing + Vector3.UnitY * GazeHeight, 0.4f * LeapSeconds).OnComplete(() => TurnTo(landing, 0.3f * LeapSeconds));
    }

    private Tween TurnTo(Vector3 point, float seconds) => Owner.RotateTo(Rotations.Look(point - Owner.Position), seconds);
}

/// <summary>Moves its object with the steering keys: up is along its own x, right against its own z.</summary>
public sealed class TestController(float speed = 5f) : Behaviour, IUpdate
{
    public void Update()
    {
        var vertical = Held(Key.Up, Key.W) - Held(Key.Down, Key.S);
        var horizontal = Held(Key.Right, Key.D) - Held(Key.Left, Key.A);
        Owner.Position += (Owner.Right * vertical - Owner.Forward * horizontal) * speed * Time.Delta;
    }

    private static float Held(Key arrow, Key letter) => Input.Current.IsHeld(arrow) || Input.Current.IsHeld(letter) ? 1f : 0f;
}
