namespace Ropewake.Content.Models;

/// <summary>Small emblems that turn up on fish, boats and people, each with a radius of about 1.</summary>
public static class Trinkets
{
    public static Shape Crown { get; } =
        (Shape.Cylinder(0.85f, 0.6f, 5, taper: 1.15f).Bottomless().Paint(face => face.Normal.Y > 0.9f ? Palette.Purple : Palette.Gold)
         + Shape.Fin(new(-0.57f, 0.6f, 0.79f), new(0f, 1.6f, 1.3f), new(0.57f, 0.6f, 0.79f)).Paint(Palette.Gold).Around(5)).Glow(0.5f);

    /// <summary>On a golden star: the mark of a fish that somebody is asking for.</summary>
    public static Shape Pearl { get; } =
        Shape.Star(1.15f, 0.4f, points: 6, waist: 0.6f).Paint(Palette.Gold).Glow(0.6f)
        + Shape.Dome(0.52f, 6, 2).Bottomless().Paint(Palette.White).Glow(0.8f).Move(0f, 0.1f, 0f);

    /// <summary>Lying flat.</summary>
    public static Shape Snowflake { get; } =
        Shape.Fin(new(0f, 0f, 0f), new(0.24f, 0f, 0.68f), new(0f, 0f, 1.1f), new(-0.24f, 0f, 0.68f)).Around(6).Paint(Palette.Snow)
            .Glow(0.9f);

    /// <summary>Lying flat, its bit towards +z.</summary>
    public static Shape Key { get; } =
        (Shape.Torus(0.4f, 0.16f, 8).Move(0f, 0f, -0.7f) + Shape.Rod(new(0f, 0f, -0.3f), new(0f, 0f, 1.2f), 0.14f)
         + Shape.Box(0.45f, 0.2f, 0.18f).Move(0.25f, -0.1f, 0.7f).Row(2, new(0f, 0f, 0.35f))).Paint(Palette.Gold).Glow(0.6f);

    /// <summary>Upright.</summary>
    public static Shape Heart { get; } = PlumpHeart().Paint(Color.Hex(0xF5285A)).Glow(0.4f);

    public static Shape Bauble(Color color) =>
        Shape.Ball(1f, 6, 5).Paint(face => Math.Abs(face.Centre.Y) < 0.3f ? Palette.White : color).Glow(0.4f)
        + Shape.Cylinder(0.28f, 0.4f, 4).Paint(Palette.Silver).Move(0f, 0.9f, 0f);

    private static Shape PlumpHeart()
    {
        Vector3[] half = [new(0f, -1f, 0f), new(0.85f, -0.05f, 0f), new(1f, 0.45f, 0f), new(0.72f, 0.88f, 0f), new(0.3f, 0.88f, 0f),
            new(0f, 0.5f, 0f)];
        return Shape.Repeat(half.Length - 1, i => Shape.Polygon(half[i], half[i + 1], new(0f, 0.1f, 0.5f))).Mirror().Around(2);
    }
}
