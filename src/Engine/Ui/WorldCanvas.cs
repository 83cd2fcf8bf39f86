namespace Ropewake.Engine.Ui;

/// <summary>
/// A sign that stands where its object is in the world and faces the camera. Its units are those of a screen canvas, times
/// its object's scale, and it is drawn under every screen canvas. Out of sight it is neither laid out nor drawn.
/// </summary>
public sealed class WorldCanvas(int sortOrder = WorldCanvas.DefaultSortOrder) : Canvas(sortOrder)
{
    public const int DefaultSortOrder = -100;

    /// <summary>Signs keep their size, and so stay crisp, up to this far from the camera.</summary>
    private const float FullSizeDepth = 170f;

    /// <summary>How far from its object, in world units, the sign may reach.</summary>
    public float CullRadius { get; init; } = 25f;

    internal Camera? Viewer => WorldCamera ?? Run.Current.Visuals.Camera;

    // Laid out only once it is known to be in sight.
    internal override void LayOut() { }

    internal override bool TryProject(out Matrix3x2 toScreen)
    {
        toScreen = default;
        if (Viewer is not { } camera || !camera.Sees(Owner.Position, CullRadius)) return false;

        Rect.Arrange(Rect.PreferredSize);
        var point = camera.WorldToScreen(Owner.Position);
        var scale = ScaleFactor * FullSizeDepth / Math.Max(point.Z, FullSizeDepth);
        toScreen = Matrix3x2.CreateScale(Owner.Scale.AsVector2() * scale) * Matrix3x2.CreateTranslation(point.X, point.Y);
        return true;
    }
}
