namespace Ropewake.Game.World;

/// <param name="bodyPart">What a rope holds.</param>
/// <param name="ropeCoil">Shown while a rope is tied on.</param>
public readonly record struct PinPoint(RopeBody bodyPart, SceneObject ropeCoil);

/// <summary>The places on a fish where ropes are tied, handed out in turn.</summary>
public sealed class PinPoints(IReadOnlyList<PinPoint> list) : Behaviour
{
    private const float CoilSeconds = 0.5f;

    private int currentIndex;

    public void ResetPins()
    {
        for (var i = 0; i < list.Count; i++) list[i].ropeCoil.SetActive(false);
        currentIndex = 0;
    }

    /// <param name="isScale">Whether the coil grows in rather than just appears.</param>
    public RopeBody GetPin(bool isScale)
    {
        var (bodyPart, coil) = list[currentIndex];
        currentIndex = (currentIndex + 1) % list.Count;
        coil.SetActive(true);
        Tween.CompleteAll(coil);
        if (!isScale) return bodyPart;

        var fullSize = coil.LocalScale;
        coil.LocalScale = Vector3.Zero;
        coil.ScaleTo(fullSize, CoilSeconds);
        return bodyPart;
    }

    protected override void OnCreate() => ResetPins();
}
