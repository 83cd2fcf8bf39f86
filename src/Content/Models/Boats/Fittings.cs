/*
 * Supplies ready-painted parts that the boat builders scale, turn and put together. Parts of one
 * fixed form are built once and kept in properties, while those that vary in size or colour are
 * built at each call. Paint rules read the position of a face, so they are applied before a part
 * is turned, or written for the axes it has after the turn.
 */
namespace Ropewake.Content.Models;

/// <summary>What is found on boats and rafts, each standing on y = 0.</summary>
public static class Fittings
{
    /// <summary>
    /// Later paint goes over earlier paint. The narrow bands of the profile have their centres at
    /// 0.375 and 0.925, both 0.275 from the middle at 0.65, so they become the iron hoops.
    /// </summary>
    public static Shape Barrel { get; } =
        Shape.Lathe(8, (0.5f, 0f), (0.62f, 0.3f), (0.65f, 0.45f), (0.65f, 0.85f), (0.62f, 1f), (0.5f, 1.3f)).Paint(Palette.Wood)
            .Paint(Palette.Iron, face => Math.Abs(face.Centre.Y - 0.65f) is > 0.2f and < 0.35f)
            .Paint(Palette.PaleWood, face => face.Normal.Y > 0.9f);

    public static Shape Crate { get; } = Shape.Box(1.2f, 1.1f, 1.2f).Paint(Palette.PaleWood)
        + Shape.Box(1.28f, 1.16f, 0.2f).Move(0f, 0f, 0.42f).Around(2).Paint(Palette.Wood);

    /// <summary>Lying flat.</summary>
    public static Shape Lifebuoy { get; } =
        Shape.Torus(0.55f, 0.24f, 8).TurnY(22.5f).Paint(face => face.Centre.X * face.Centre.Z > 0f ? Palette.Red : Palette.White);

    public static Shape Lantern { get; } = Shape.Cylinder(0.3f, 0.6f, 5, taper: 1.3f).Paint(Palette.Lamp).Glow()
        + Shape.Cone(0.42f, 0.35f, 5).Paint(Palette.Iron).Move(0f, 0.6f, 0f);

    /// <summary>An alien drive, blowing towards −z and centred on the origin.</summary>
    public static Shape Thruster(Color casing) =>
        (Shape.Lathe(8, (0f, -1.5f), (0.5f, -1.2f), (0.75f, -0.5f), (0.75f, -0.2f), (0.75f, 0.3f), (0.58f, 0.8f))
             .Paint(face => face.Centre.Y is > -0.5f and < -0.2f ? Palette.Purple : casing)
         + Shape.Cone(0.48f, 1.1f, 6).Move(0f, 0.8f, 0f).Paint(Palette.Plasma).Glow()
         .Sway(point => Vector3.UnitY * (point.Y - 0.8f) * 0.25f))
        .TurnX(-90f);

    /// <summary>Lying along z, with pale sawn ends.</summary>
    public static Shape Log(float radius, float length, Color bark) => Shape.Cylinder(radius, length, 7)
        .Paint(face => Math.Abs(face.Normal.Y) > 0.9f ? Palette.Cream : bark).Move(0f, -length / 2f, 0f).TurnX(90f);

    /// <summary>
    /// The pennant is 1 high at the mast and centred on its own origin, so 0.5 below the top brings
    /// its upper edge level with the masthead.
    /// </summary>
    public static Shape Mast(float height, Color flag) =>
        Shape.Cylinder(0.24f, height, 6, taper: 0.6f).Paint(Palette.DarkWood) + Pennant(flag).Move(0f, height - 0.5f, 0f);

    /// <summary>Streams towards −z, and a little aside so that it shows from astern.</summary>
    public static Shape Pennant(Color color) => Shape.Sheet(3, 1, (u, v) => new Vector3(0f, (v - 0.5f) * (1f - u * 0.9f), -u * 2.2f))
        .Sway(point => Vector3.UnitX * point.Z * 0.2f, point => -point.Z * 2f).Paint(color).Glow(0.7f).TurnY(25f);

    /// <summary>A square sail that bellies towards +z, hanging from a yard at y = 0.</summary>
    public static Shape Sail(float width, float height, int stripes, Color cloth, Color stripe)
    {
        // Here u runs across and v runs down from the yard. The belly is nil at the yard and the
        // foot and deepest halfway: a sail 4 high reaches z = 0.25 + 0.96 = 1.21 there. The stripe
        // number is the truncated share of the width, so an odd count gives both edges the cloth
        // colour.
        var canvas = Shape.Sheet(stripes, 4, (u, v) => new Vector3(
                (u - 0.5f) * width,
                -v * height,
                0.25f + height * 0.24f * MathF.Sin(v * MathF.PI) * (0.6f + 0.4f * MathF.Sin(u * MathF.PI))))
            .Paint(face => (int)((face.Centre.X / width + 0.5f) * stripes) % 2 == 0 ? cloth : stripe)
            .Sway(point => Vector3.UnitZ * point.Y * 0.04f, point => point.X * 0.6f).Glow(0.6f);
        return canvas + Shape.Rod(new(-width * 0.56f, 0f, 0.2f), new(width * 0.56f, 0f, 0.2f), 0.14f).Paint(Palette.DarkWood);
    }

    /// <summary>A deckhouse with windows all round and an overhanging roof.</summary>
    public static Shape Cabin(float width, float height, float depth, Color wall, Color roof)
    {
        // The second set swaps width and depth and is turned a quarter, which puts windows in the
        // other two walls.
        var panes = Panes(width, depth) + Panes(depth, width).TurnY(90f);
        return Shape.Box(width, height, depth, bevel: 0.2f).Paint(wall) + panes.Paint(Palette.Blue).Glow(0.4f)
            + Shape.Box(width + 0.4f, 0.4f, depth + 0.4f, bevel: 0.25f).Paint(roof).Move(0f, height - 0.1f, 0f);

        Shape Panes(float across, float through)
        {
            // A width of 2.6 gives 2.36, cut to 2 windows, at −0.5 and 0.5. The boxes run through
            // the whole house and stand out 0.04 at both ends, so one box makes two opposite
            // windows.
            var count = Math.Max(1, (int)(across / 1.1f));
            return Shape.Box(0.7f, 0.75f, through + 0.08f).Move((1 - count) * 0.5f, height - 1.3f, 0f).Row(count, Vector3.UnitX);
        }
    }

    /// <summary>
    /// Bands are chosen by share of the height, so they fit a funnel of any size. Above 0.75 the
    /// distance from the axis tells the dark inside from the coloured rim. The lean towards −z
    /// comes last, because the paint needs an upright axis.
    /// </summary>
    public static Shape Funnel(float radius, float height, Color color) =>
        Shape.Lathe(8, (radius, 0f), (radius, height * 0.55f), (radius, height * 0.75f), (radius * 1.12f, height),
            (radius * 0.8f, height), (0f, height * 0.8f))
            .Paint(face => (face.Centre.Y / height) switch
            {
                < 0.55f => color,
                < 0.75f => Palette.White,
                _ => new Vector2(face.Centre.X, face.Centre.Z).Length() < radius * 0.75f ? Palette.Ink : color,
            }).TurnX(-7f);
}
