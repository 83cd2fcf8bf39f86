namespace Ropewake.Content.Windows;

/// <summary>Tilts its object to and fro in real time, while its window is shown.</summary>
/// <param name="speed">In radians of the swing a second.</param>
public sealed class Rocking(float degrees, float speed) : Behaviour, IUpdate
{
    private CanvasGroup? window;

    public void Update()
    {
        if (window is { Alpha: 0f }) return;
        Owner.LocalRotation = Rotations.Euler(0f, 0f, degrees * (float)Math.Sin(Time.RealElapsed * speed));
    }

    protected override void OnStart() => window = Owner.FindInParents<CanvasGroup>();
}
