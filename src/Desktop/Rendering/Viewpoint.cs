namespace Ropewake.Desktop.Rendering;

/// <summary>What every pass needs to know of the camera in this frame.</summary>
internal readonly struct Viewpoint
{
    /// <summary>The sea's motion repeats after this many seconds, so that its clock never grows too large for a shader.</summary>
    private const double SeaPeriod = 1000d;

    /// <summary>How far from the camera the sea is drawn when it looks at the horizon.</summary>
    private const float Horizon = 700f;

    /// <summary>How far a mesh may sway out of its bounds.</summary>
    private const float SwayAllowance = 1.5f;

    private readonly Vector2 extent;
    private readonly Vector2 slant;

    public Viewpoint(Camera camera, float pixelsHigh)
    {
        (Eye, Right, Up, Forward) = (camera.Owner.Position, camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        extent = camera.HalfExtent;
        slant = Vector2.SquareRoot(Vector2.One + extent * extent);
        PixelSize = 2f * extent.Y / pixelsHigh;
        SeaTime = (float)(Time.RealElapsed % SeaPeriod);

        var (near, far) = (camera.Near, camera.Far);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * new Matrix4x4(
            1f / extent.X, 0f, 0f, 0f,
            0f, 1f / extent.Y, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);

        var (a, b, c, d) = (OnWater(-1f, -1f), OnWater(1f, -1f), OnWater(-1f, 1f), OnWater(1f, 1f));
        Sea = Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>High on the camera's left and a little behind it, so that the faces we see are lit and shadows fall in view.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(-0.58f, 0.78f, -0.2f));

    public Matrix4x4 ViewProjection { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float SeaTime { get; }

    /// <summary>The height of a pixel at a distance of 1.</summary>
    public float PixelSize { get; }

    /// <summary>The (x, z) bounds of the water in view.</summary>
    public Rect Sea { get; }

    public bool Sees(Vector3 centre, float radius)
    {
        var way = centre - Eye;
        var reach = extent * Vector3.Dot(way, Forward) + slant * radius;
        return Math.Abs(Vector3.Dot(way, Right)) <= reach.X && Math.Abs(Vector3.Dot(way, Up)) <= reach.Y;
    }

    public bool Sees(in Bounds bounds)
    {
        var (wide, high) = (Forward * extent.X, Forward * extent.Y);
        return Reaches(bounds, wide + Right) && Reaches(bounds, wide - Right) && Reaches(bounds, high + Up) && Reaches(bounds, high - Up);
    }

    /// <param name="inwards">Square to one side of the view.</param>
    private bool Reaches(in Bounds bounds, Vector3 inwards) =>
        Vector3.Dot(bounds.Centre - Eye, inwards) + bounds.Reach(inwards) + SwayAllowance >= 0f;

    private Vector2 OnWater(float x, float y)
    {
        var ray = new Ray(Eye, Forward + Right * (x * extent.X) + Up * (y * extent.Y));
        return ray.TryHitPlane(0f, out var point) ? point.Flat() : Eye.Flat() + ray.Direction.Flat().Normalized() * Horizon;
    }
}
