/*
 * Builds the plans with trailing or curling arms. The arms go into Parts rather than Limbs, so the
 * stroke in Build moves them together with the body: Pulse for Jelly and Squid, Writhe for
 * Octopus. Jelly and Squid lie along z with Trunk's markings, while Octopus has an upright head in
 * plain skin.
 */
namespace Ropewake.Content.Models;

internal sealed partial class FishModel
{
    private Anatomy Jelly()
    {
        // This second paint covers only faces behind z 0.09, which recolours the rim over whatever
        // marking Trunk gave it.
        var bell = Trunk(0.33f, 0.24f, 8, (0.75f, 0.03f), (1.05f, 0f), (0.94f, 0.1f), (0.9f, 0.26f), (0.58f, 0.43f), (0f, 0.5f))
            .Paint(Fins, face => face.Centre.Z < 0.09f);
        // The ribbon has length 1, so the scale below sets its real length. Its width falls from
        // 0.09 to nothing at v = 1, while the sine makes it wind.
        var ribbon = Shape.Sheet(1, 3, (u, v) => new Vector3((u - 0.5f) * 0.09f * (1f - v * v) + 0.035f * MathF.Sin(v * 7f), 0f, -v));
        // The middle ribbon is longest: 0.46, 0.54, 0.62, 0.54 and 0.46.
        var ribbons = Shape.Repeat(5, i => ribbon.Scale(1f, 1f, 0.62f - 0.08f * Math.Abs(i - 2)).Paint(i % 2 == 0 ? Fins : Skin)
            .Move((i - 2) * 0.11f, i % 2 * 0.08f, 0.04f));
        var parts = ribbons + Eyes(bell, 0.07f, 0.11f, 0.36f) + Spots(bell, 0.05f, (0.2f, 0.2f), (0.06f, 0.18f));
        return new Anatomy(bell, parts, Stroke.Pulse, Saddle: 0.17f);
    }

    private Anatomy Squid()
    {
        var mantle = Trunk(0.15f, 0.12f, 6, (0.6f, -0.17f), (0.9f, -0.08f), (0.75f, 0f), (1.08f, 0.02f), (1f, 0.17f), (0.65f, 0.34f),
            (0f, 0.52f));
        var fin = Shape.Fin(new(0f, 0f, 0.54f), new(0.27f, 0f, 0.27f), new(0.08f, 0f, 0.17f)).Paint(Fins);
        // The middle arm of each side reaches z -0.62 instead of -0.48 and takes the fin colour.
        var arms = Shape.Repeat(3, i => Shape.Tube(0.04f, 0f, 3, new(0.02f + 0.025f * i, 0f, -0.14f), new(0.03f + 0.06f * i, 0f, -0.33f),
            new(0.04f + 0.1f * i, 0f, i == 1 ? -0.62f : -0.48f)).Paint(i == 1 ? Fins : Skin));
        var parts = (fin + arms).Mirror() + Eyes(mantle, 0.066f, 0.085f, -0.08f) + Spots(mantle, 0.034f, (0.05f, 0.1f), (0.04f, 0.26f));
        return new Anatomy(mantle, parts, Stroke.Pulse, Saddle: 0.18f);
    }

    private Anatomy Octopus()
    {
        var head = Shape.Lathe(10, (0.17f, -0.03f), (0.14f, 0.06f), (0.19f, 0.15f), (0.185f, 0.24f), (0.12f, 0.32f), (0f, 0.35f))
            .Warp(point => point with { Z = point.Z - point.Y * 0.3f }).Paint(Skin);
        var arm = Shape.Tube(0.06f, 0.008f, 5, new(0f, 0f, 0.1f), new(0.01f, 0.04f, 0.24f), new(-0.03f, 0.02f, 0.36f),
            new(-0.01f, 0.02f, 0.47f),
            new(0.06f, 0.06f, 0.52f), new(0.11f, 0.11f, 0.48f), new(0.09f, 0.14f, 0.43f)).Paint(face => face.Normal.Y < 0f ? Fins : Skin);
        var warts = Spots(head, 0.035f, (0.06f, -0.03f), (0.13f, -0.1f), (0.05f, -0.18f));
        // These x values follow the arm's centre line, so bending the arm means moving them too.
        // They go on before Around, which repeats them on all eight arms.
        var suckers = Shape.Combine(new (float X, float Z)[] { (0.01f, 0.24f), (-0.012f, 0.31f), (-0.026f, 0.38f) }
            .Select(at => Shape.Cone(0.02f, 0.015f, 5).Bottomless().StuckOn(arm, at.X, at.Z))).Paint(Marks);
        var eyes = Eye(0.062f, new(0.085f, 0.17f, 0.11f), new(0.4f, 0.7f, 1f)).Mirror();
        return new Anatomy(head, (arm + suckers).Around(8) + warts + eyes, Stroke.Writhe, Saddle: -0.1f);
    }
}
