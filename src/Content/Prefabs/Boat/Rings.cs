/*
 * Builds flat, translucent rings from two meshes that are made once and shared. Both meshes have
 * an outer radius of 1, so Ring gets the wanted reach by scaling the object in X and Z, and an
 * Animator turns it for as long as it runs.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>Slowly turning rings on the water that show how far something reaches.</summary>
public static class Rings
{
    /// <summary>The radius of the catching ring's own mesh; the rules scale it from there.</summary>
    private const float CatchingRadius = 5f;

    private const float AboveTheWater = 0.12f;

    /// <summary>
    /// Widths are shares of the radius and grow with it: 0.028 at radius 5 is 0.14 units, and the
    /// bold 0.04 at radius 25 is one unit.
    /// </summary>
    private static readonly Mesh Thin = Dashed(dashes: 20, width: 0.028f, glow: 0.16f);
    private static readonly Mesh Bold = Dashed(dashes: 24, width: 0.04f, glow: 0.42f);

    public static SceneObject Catching() => Ring(Thin, CatchingRadius, Color.White.WithAlpha(0.85f), secondsEachTurn: 30f);

    /// <summary>Marks out an area to sail into.</summary>
    public static SceneObject Area(float radius, Color color) => Ring(Bold, radius, color, secondsEachTurn: -70f);

    private static SceneObject Ring(Mesh mesh, float radius, Color color, float secondsEachTurn) =>
        new SceneObject("Ring") { LocalScale = new Vector3(radius, 1f, radius) }.At(Vector3.UnitY * AboveTheWater).With(
            new MeshRenderer(mesh) { Shading = Shading.Translucent, CastsShadow = false, Tint = color },
            new Animator(Turning(secondsEachTurn)) { VisibleRadius = radius });

    /// <summary>
    /// A negative time turns the ring the other way, as areas do.
    /// </summary>
    private static AnimatorStates Turning(float secondsEachTurn) =>
        new AnimatorStates().Loop("turning", (ring, seconds) => ring.LocalRotation = Rotations.Yaw(360f * seconds / secondsEachTurn));

    private static Mesh Dashed(int dashes, float width, float glow)
    {
        const float GlowFrom = 0.7f;
        // Each dash fills 66% of its share of the circle: with 20 dashes that is 11.88 of 18
        // degrees.
        var arc = 360f / dashes * 0.66f;
        var dash = Shape.Sheet(4, 1, (along, across) => Vector3.UnitZ.Rotated(Rotations.Yaw(along * arc)) * (1f - across * width))
            .Without(face => face.Normal.Y < 0f).Paint(Color.White);
        // The glow rises from nothing at 0.7 of the radius towards the dashes' inner edge.
        var halo = Shape.Ring(GlowFrom, 1f - width, sides: 64)
            .Gradient(point => Color.White.WithAlpha(glow * Scalar.InverseLerp(GlowFrom, 1f, point.Length())));
        return (halo + dash.Around(dashes)).Build();
    }
}
