namespace Ropewake.Engine.Graphics;

public sealed partial class Shape
{
    /// <summary>Where something let fall at (x, z) would land; the face's centre is that point.</summary>
    public Face Top(float x, float z)
    {
        Face? highest = null;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            var face = FaceOf(i);
            if (face.Normal.Y < 1e-3f || !Inside(a, b) || !Inside(b, c) || !Inside(c, a)) continue;

            var y = a.Y - (face.Normal.X * (x - a.X) + face.Normal.Z * (z - a.Z)) / face.Normal.Y;
            if (highest is null || y > highest.Value.Centre.Y) highest = face with { Centre = new Vector3(x, y, z) };
        }

        return highest ?? throw new ArgumentException($"The shape has no surface over ({x}, {z}).");

        bool Inside(Vector3 from, Vector3 to) => (to.Z - from.Z) * (x - from.X) - (to.X - from.X) * (z - from.Z) >= -1e-6f;
    }

    /// <summary>Stands this part on top of another shape, leaning with its slope: an eye, a spot, a barnacle.</summary>
    public Shape StuckOn(Shape surface, float x, float z)
    {
        var spot = surface.Top(x, z);
        return Point(spot.Normal).Move(spot.Centre);
    }

    /// <summary>Without the underside, for a part that stands on something.</summary>
    public Shape Bottomless() => Without(face => face.Normal.Y < -0.999f);
}
