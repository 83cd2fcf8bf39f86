namespace Ropewake.Engine.Ui;

/// <summary>
/// The on-screen stick. It jumps to wherever the pointer goes down outside the interface and follows a drag that outruns it;
/// the arrow keys and W A S D move it where it rests. While disabled or hidden it reads as released.
/// </summary>
public sealed class Joystick : Behaviour, IUpdate
{
    private const float DeadZone = 0.08f;
    private const float KeyTravelPerSecond = 10f;
    private const float KeyedAlpha = 0.45f;
    private const float FadePerSecond = 8f;

    private Vector2? centre;
    private Vector2 rest;

    /// <summary>The ring, on a screen canvas. With a canvas group it is solid only under the pointer.</summary>
    public SceneObject? Ring { get; init; }

    /// <summary>How much of the ring is seen while nobody steers.</summary>
    public float RestingAlpha { get; set; }

    /// <summary>A child of the ring.</summary>
    public SceneObject? Knob { get; init; }

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float Reach { get; init; } = 52f;

    /// <summary>At most 1 long; +y is up the screen.</summary>
    public Vector2 Direction { get; private set; }

    public void Update()
    {
        if (UserInterface.Current.Pointer.HoldsTheWorld) FollowPointer(Input.Current.Pointer);
        else FollowKeys(Input.Current);
        Show(FadePerSecond * Time.RealDelta);
    }

    protected override void OnDisable()
    {
        Release();
        Direction = Vector2.Zero;
        Show(mostFade: 1f);
    }

    private static float Axis(Input input, Key less, Key lessToo, Key more, Key moreToo) =>
        (input.IsHeld(more) || input.IsHeld(moreToo) ? 1f : 0f) - (input.IsHeld(less) || input.IsHeld(lessToo) ? 1f : 0f);

    private void FollowPointer(Vector2 point)
    {
        if (centre is null) rest = Ring?.Rect().AnchoredPosition ?? default;
        var reach = Reach * Owner.Scale.X;
        var pull = (point - (centre ?? point)).LimitedTo(reach);
        centre = point - pull;
        Direction = pull.Length() > DeadZone * reach ? pull / reach : Vector2.Zero;
        Ring?.Position = new Vector3(centre.Value, 0f);
    }

    private void FollowKeys(Input input)
    {
        Release();
        var wanted = new Vector2(Axis(input, Key.Left, Key.A, Key.Right, Key.D), Axis(input, Key.Down, Key.S, Key.Up, Key.W)).Normalized();
        var idle = wanted == Vector2.Zero || UserInterface.Current.HoldsTheKeys;
        Direction = idle ? Vector2.Zero : Direction + (wanted - Direction).LimitedTo(KeyTravelPerSecond * Time.RealDelta);
    }

    private void Release()
    {
        if (centre is not null) Ring?.Rect().AnchoredPosition = rest;
        centre = null;
    }

    private void Show(float mostFade)
    {
        Knob?.LocalPosition = new Vector3(Direction * Reach, 0f);
        if (Ring?.Find<CanvasGroup>() is not { } ring) return;

        var wanted = centre is not null ? 1f : Direction != Vector2.Zero ? KeyedAlpha : RestingAlpha;
        ring.Alpha += Math.Clamp(wanted - ring.Alpha, -mostFade, mostFade);
    }
}
