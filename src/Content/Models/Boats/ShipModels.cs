/*
 * Builds the starship and its floe as two meshes, each made on first use and then kept by its
 * Lazy. The ship is shaped around its own origin, and Berth gives the place of that origin above
 * the floe. Saucer has a radius of 1, so BuildShip scales it by 12 before adding parts that are
 * already in full size.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The aliens' starship, in two meshes so that it can lift off and leave its bed behind.</summary>
public static class ShipModels
{
    public const float Radius = 14f;

    private static readonly Lazy<Mesh> ShipMesh = new(() => BuildShip().Build());
    private static readonly Lazy<Mesh> BedMesh = new(() => BuildBed().Build());

    /// <summary>Level and centred on the origin.</summary>
    public static Mesh Ship => ShipMesh.Value;

    /// <summary>The floe that holds it, afloat at y = 0.</summary>
    public static Mesh IceBed => BedMesh.Value;

    /// <summary>Where the ship's centre lies in its bed.</summary>
    public static Vector3 Berth => new(0f, 4.6f, 0f);

    /// <summary>With a radius of 1, and open on top.</summary>
    internal static Shape Saucer(int lights) =>
        Shape.Lathe(16, (0.3f, -0.3f), (0.8f, -0.15f), (1f, 0f), (0.97f, 0.05f), (0.86f, 0.1f), (0.66f, 0.17f), (0.46f, 0.22f),
            (0.42f, 0.27f))
            .Paint(face => face.Centre.Y switch
            {
                < 0f => Iron,
                < 0.1f => Purple,
                < 0.17f => White,
                < 0.22f => Orange,
                < 0.265f => Gold,
                _ => Navy,
            })
        + Shape.Dome(0.07f, 6, 2).Paint(Plasma).Glow().Move(0f, 0.13f, 0.76f).Around(lights);

    private static Shape BuildShip()
    {
        // The saucer's open top has a radius of 0.42 × 12 = 5.04 and a lip at 3.24, so this dome
        // fits inside and closes it.
        var dome = Shape.Dome(4.8f, 12, 4).Paint(Plasma).Mottle(0.25f).Glow(0.5f).Move(0f, 3.1f, 0f);
        var aerial = Shape.Cylinder(0.2f, 3f, 5).Paint(Silver) + Shape.Ball(0.7f).Paint(Red).Glow().Move(0f, 3.2f, 0f);
        var fin = Shape.Slab(0.6f, (-6f, 1.5f), (-11f, 0.5f), (-13.5f, 6.5f), (-11f, 6f)).Paint(Orange)
            + Fittings.Thruster(Gold).Scale(2f).Move(0f, 0.8f, -11.5f);
        var hatch = Shape.Box(3f, 0.4f, 2.6f, bevel: 0.2f).Paint(Navy).TurnX(15f).Move(0f, 2.2f, 7f);
        // The turn of 15° puts the seams midway between the 12 lights, which stand 30° apart from
        // 0°.
        var seams = Shape.Rod(new(0f, 2.1f, 7.9f), new(0f, 0.7f, 11.6f), 0.2f, 4).Paint(Silver).TurnY(15f).Around(12);
        var struts = Shape.Tube(0.2f, 0.2f, 4, Shape.Curve(new(0f, 3.1f, 4.9f), new(0f, 7.9f, 4.7f), new(0f, 8f, 0f))).Paint(White)
            .Around(6);
        return Saucer(lights: 12).Scale(12f) + seams + struts + dome + aerial.Move(0f, 7.6f, 0f) + fin.TurnY(32f).Mirror() + hatch;
    }

    /// <summary>
    /// The spikes stand from 40° to 320°, which leaves 80° free around +z, the side of the hatch.
    /// Their scale cycles through 0.8, 1.46, 1.24 and 1.02. The ice paint and glow apply to the
    /// spikes alone.
    /// </summary>
    private static Shape BuildBed() => Perches.Islet(Radius, Snow, Ice, 13) + Shape.Repeat(11, i =>
        Shape.Lathe(5, (1.7f, 0f), (1.4f, 2.5f), (0f, 4.5f)).Scale(0.8f + i * 7 % 4 * 0.22f).TurnX(14f).Move(0f, 0.4f, 11.8f)
            .TurnY(40f + i * 28f))
        .Paint(Ice).Mottle(0.2f).Glow(0.25f);
}
