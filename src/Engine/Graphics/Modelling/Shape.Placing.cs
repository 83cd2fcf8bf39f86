namespace Ropewake.Engine.Graphics;

// Angles are in degrees, and every turn is about the origin.
public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 by) => Transform(Matrix4x4.CreateTranslation(by));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Tips the top towards +z.</summary>
    public Shape TurnX(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns the front towards +x.</summary>
    public Shape TurnY(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tips the top towards −x.</summary>
    public Shape TurnZ(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Turns the shape so that its top points this way.</summary>
    public Shape Point(Vector3 direction) => Transform(Matrix4x4.CreateFromQuaternion(Swing(Vector3.UnitY, Vector3.Normalize(direction))));

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Mirror() => this + Scale(-1f, 1f, 1f);

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Repeat(count, i => TurnY(360f * i / count));

    /// <summary>Copies in a line, each one step past the last.</summary>
    public Shape Row(int count, Vector3 step) => Repeat(count, i => Move(step * i));

    /// <summary>Moves every corner where the function says: bends, twists, sags.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(corner => corner with { Position = move(corner.Position) });

    /// <summary>Roughens the shape. Corners that meet move together, so no seam opens.</summary>
    public Shape Jitter(float amount, int seed = 0) => Jitter(new Vector3(amount), seed);

    public Shape Jitter(Vector3 amount, int seed = 0) => Warp(point => point + Noise(point, seed) * amount);

    public Shape InsideOut() => new([.. Enumerable.Reverse(corners)]);

    public Shape TwoSided() => this + InsideOut();

    public Shape Transform(Matrix4x4 matrix)
    {
        var moved = Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Sway = Vector3.TransformNormal(corner.Sway, matrix),
        });
        return matrix.GetDeterminant() < 0f ? moved.InsideOut() : moved;
    }

    /// <summary>The shortest turn from one unit vector to another.</summary>
    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        var alike = Vector3.Dot(from, to);
        return alike < -0.9999f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + alike));
    }
}
