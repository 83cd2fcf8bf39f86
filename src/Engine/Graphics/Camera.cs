namespace Ropewake.Engine.Graphics;

/// <summary>Looks along its object's +z. The camera enabled last is the one that the world is drawn through.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Degrees from the bottom of the screen to its top, in a window that is wide enough.</summary>
    public float FieldOfView { get; set; } = 40f;

    /// <summary>Degrees from side to side that even a tall window shows.</summary>
    public float NarrowestView { get; set; } = 36f;

    public float Near { get; set; } = 5f;
    public float Far { get; set; } = 1200f;

    // Every animator and emitter asks whether it is seen in every frame, and the tangents change only with the lens or the window.
    private (float FieldOfView, float NarrowestView, float Aspect, Vector2 HalfExtent, Vector2 Slant)? lens;

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    public Vector2 HalfExtent => Lens.HalfExtent;

    private (float FieldOfView, float NarrowestView, float Aspect, Vector2 HalfExtent, Vector2 Slant) Lens
    {
        get
        {
            var aspect = Screen.Current.Aspect;
            if (lens is { } known && known.FieldOfView == FieldOfView && known.NarrowestView == NarrowestView && known.Aspect == aspect)
                return known;

            var height = Math.Max(HalfTangent(FieldOfView), HalfTangent(NarrowestView) / aspect);
            var extent = new Vector2(height * aspect, height);
            lens = (FieldOfView, NarrowestView, aspect, extent, Vector2.SquareRoot(Vector2.One + extent * extent));
            return lens.Value;
        }
    }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = (point - Owner.Position).Rotated(Quaternion.Conjugate(Owner.Rotation));
        var across = new Vector2(seen.X, seen.Y) / (HalfExtent * Math.Max(Math.Abs(seen.Z), 1e-4f));
        return new Vector3((across + Vector2.One) / 2f, seen.Z);
    }

    /// <summary>In pixels; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Current.Size, 1f);

    public Ray ViewportRay(Vector2 point) =>
        new(Owner.Position, Vector3.Normalize(new Vector3((point * 2f - Vector2.One) * HalfExtent, 1f)).Rotated(Owner.Rotation));

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / Screen.Current.Size);

    /// <summary>Whether any of a sphere lies in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var seen = (centre - Owner.Position).Rotated(Quaternion.Conjugate(Owner.Rotation));
        var (_, _, _, extent, slant) = Lens;
        var reach = extent * seen.Z + slant * radius;
        return seen.Z + radius >= Near && seen.Z - radius <= Far && Math.Abs(seen.X) <= reach.X && Math.Abs(seen.Y) <= reach.Y;
    }

    protected override void OnEnable() => Run.Current.Visuals.Camera = this;

    protected override void OnDisable()
    {
        if (Run.Current.Visuals.Camera == this) Run.Current.Visuals.Camera = null;
    }

    private static float HalfTangent(float degrees) => MathF.Tan(float.DegreesToRadians(degrees) / 2f);
}
