namespace Ropewake.Engine.Graphics;

// Boxes, cylinders, cones and domes stand on y = 0; balls, gems, tori, discs and rings are centred on the origin.
public sealed partial class Shape
{
    /// <param name="bevel">How much is cut off the upright edges and the top's.</param>
    /// <param name="taper">The size of the top as a share of the bottom's.</param>
    public static Shape Box(float width, float height, float depth, float bevel = 0f, float taper = 1f)
    {
        return bevel > 0f ? Loft(Level(0f, 0f), Level(height - bevel, 0f), Level(height, bevel)) : Loft(Level(0f, 0f), Level(height, 0f));

        Vector3[] Level(float y, float inset)
        {
            var size = float.Lerp(1f, taper, y / height);
            var (x, z) = (width / 2f * size - inset, depth / 2f * size - inset);
            var cut = bevel - inset / 2f;
            return Outline(y, bevel > 0f
                ? [(x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z), (cut - x, -z), (-x, cut - z), (-x, z - cut), (cut - x, z)]
                : [(x, z), (x, -z), (-x, -z), (-x, z)]);
        }
    }

    public static Shape Cylinder(float radius, float height, int sides = 8, float taper = 1f) =>
        Lathe(sides, (radius, 0f), (radius * taper, height));

    public static Shape Cone(float radius, float height, int sides = 8) => Cylinder(radius, height, sides, taper: 0f);

    /// <summary>A straight pole between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 5) => Tube(radius, radius, sides, from, to);

    /// <summary>A thorn, tooth or horn between two points.</summary>
    public static Shape Spike(Vector3 foot, Vector3 tip, float radius, int sides = 4) => Tube(radius, 0f, sides, foot, tip);

    public static Shape Ball(float radius, int sides = 8, int bands = 5) => Lathe(sides, Arc(radius, -MathF.PI / 2f, bands));

    public static Shape Dome(float radius, int sides = 8, int bands = 3) => Lathe(sides, Arc(radius, 0f, bands));

    /// <summary>Two cones base to base: a crystal, or the cheapest of beads.</summary>
    public static Shape Gem(float radius, float height, int sides = 4) => Lathe(sides, (0f, -height / 2f), (radius, 0f), (0f, height / 2f));

    /// <summary>Lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 10, int tubeSides = 4)
    {
        var rings = Circle(tubeSides, thickness).Select(point => Circle(sides, radius + point.X, point.Z)).ToArray();
        return Skin([.. rings, rings[0]], capped: false);
    }

    /// <summary>Flat and facing up.</summary>
    public static Shape Disc(float radius, int sides = 12) => Ring(0f, radius, sides);

    /// <summary>Flat and facing up.</summary>
    public static Shape Ring(float inner, float outer, int sides = 32)
    {
        var points = new List<Vector3>();
        var (hole, rim) = (Circle(sides, inner), Circle(sides, outer));
        for (int i = sides - 1, next = 0; next < sides; i = next++) AddQuad(points, hole[i], rim[i], rim[next], hole[next]);
        return FromTriangles(points);
    }

    /// <summary>Lying flat, one point towards +z, and thickest in the middle.</summary>
    public static Shape Star(float radius, float thickness, int points = 5, float waist = 0.45f)
    {
        Vector3[] rim = [.. Circle(points * 2, radius).Select((point, i) => i % 2 == 0 ? point : point * waist)];
        return Loft(Circle(rim.Length, 0f, -thickness / 2f), rim, Circle(rim.Length, 0f, thickness / 2f)).TurnY(-90f / points);
    }

    private static (float Radius, float Y)[] Arc(float radius, float fromAngle, int bands) => [.. Enumerable.Range(0, bands + 1)
        .Select(i => MathF.SinCos(float.Lerp(fromAngle, MathF.PI / 2f, (float)i / bands)))
        .Select(angle => (angle.Cos < 1e-4f ? 0f : angle.Cos * radius, angle.Sin * radius))];
}
