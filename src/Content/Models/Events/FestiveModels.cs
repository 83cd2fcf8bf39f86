/*
 * Builds sets of floating decorations and pairs of laden rafts, as finished meshes when the class
 * is first used. The private methods return bare shapes, some made with the other event models'
 * parts. Afloat then gives the floats their size and rocking, while Heap sets wares on rafts and
 * skips the sway.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What floats in the seas during an event, and the heaps that show an event's object to have become a mine.</summary>
public static class FestiveModels
{
    public static IReadOnlyList<Mesh> NewYearFloats { get; } =
        [.. new[] { Bauble(Red), OnFloe(Snowman()), OnFloe(CandyCane()), Bauble(Gold), OnFloe(Presents()) }.Select(Afloat)];

    public static IReadOnlyList<Mesh> ValentineFloats { get; } =
        [.. new[] { Balloons(), Lily(), HeartBuoy(), Lily().Scale(0.8f) }.Select(Afloat)];

    /// <summary>
    /// The first crystal stands upright; the other four lean 32 degrees, a quarter turn apart, and
    /// shrink from 4.1 to 2.6.
    /// </summary>
    public static Mesh Crystals { get; } = Heap(Shape.Repeat(5, i =>
        Shape.Gem(0.9f, 4.6f - 0.5f * i, 5).Paint(Color.Lerp(Purple, Pink, 0.9f - 0.12f * i)).Glow(0.6f).Move(0f, 1.6f, 0f)
            .TurnX(i == 0 ? 0f : 32f).TurnY(90f * i)));

    public static Mesh Caviar { get; } = Heap(Wares.Caviar().Scale(0.8f));

    /// <summary>
    /// The raft's floor is at 0.6 after scaling, which is where the wares are put. Mirror comes
    /// after the move, so there are two heaps, at x = 10 and -10.
    /// </summary>
    private static Mesh Heap(Shape wares) =>
        (Perches.Raft(Wood).Scale(0.6f) + wares.Scale(1.4f).Move(0f, 0.6f, 0f)).Move(10f, 0f, 4f).Mirror().Build();

    /// <summary>
    /// The sideways part grows with height, so the float rocks about the waterline.
    /// </summary>
    private static Mesh Afloat(Shape shape) => shape.Scale(1.2f).Sway(point => new Vector3(point.Y * 0.08f, 0.15f, 0f)).Build();

    private static Shape OnFloe(Shape figure) => Perches.Islet(3.2f, Snow, Ice, 7) + figure.Move(0f, Perches.Floor, 0f);

    private static Shape Bauble(Color color) => Trinkets.Bauble(color).Scale(2.2f).TurnZ(18f).Move(0f, 1.2f, 0f) + Perches.Surf(2.3f);

    private static Shape Snowman() => Shape.Combine(
        (Shape.Ball(1.8f).Move(0f, 1.4f, 0f) + Shape.Ball(1.25f).Move(0f, 3.9f, 0f)).Paint(Snow).Glow(0.35f),
        Shape.Torus(1f, 0.32f, 8).Paint(Red).Move(0f, 3f, 0f),
        Shape.Cone(0.9f, 1.9f, 6).Paint(Red).Move(0f, 0.7f, 0f).TurnX(-28f).Move(0f, 4.2f, 0f),
        Shape.Spike(new(0f, 4.1f, 1f), new(0f, 4.3f, 2.3f), 0.26f).Paint(Orange),
        Shape.Gem(0.2f, 0.4f).Paint(Ink).Move(0.45f, 4.6f, 0.95f).Mirror(),
        Shape.Rod(new(1.4f, 2.2f, 0f), new(3f, 3.5f, 0.3f), 0.15f).Paint(DarkWood).Mirror());

    private static Shape CandyCane()
    {
        // The straight stops at y = 4 because the curve starts at 5; a repeated point would make a
        // rod of no length.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 5).Select(i => new Vector3(-0.8f, i, 0f)),
            .. Shape.Curve(new(-0.8f, 5f, 0f), new(0.6f, 8f, 0f), new(1.8f, 4.6f, 0f), 5),
        ];
        return Shape.Repeat(path.Length - 1, i => Shape.Rod(path[i], path[i + 1], 0.55f, 6).Paint(i % 2 == 0 ? Red : White))
            .Glow(0.3f).TurnX(-15f);
    }

    private static Shape Presents() =>
        NewYearModels.Gift(Red).Scale(1.5f).TurnY(20f).Move(-0.7f, 0f, -0.5f) + NewYearModels.Gift(Green).TurnY(-25f).Move(1.4f, 0f, 1.1f);

    /// <summary>
    /// Heights are 4, 5.6 and 4, tilted by -24, 0 and 24 degrees from one root.
    /// </summary>
    private static Shape Balloons() => Perches.LilyPad(2.2f) + Shape.Repeat(3, i =>
        ValentineModels.Balloon(4f + i % 2 * 1.6f, i).Scale(1.25f).TurnZ(24f * (i - 1)));

    private static Shape Lily() => Perches.LilyPad(3.4f) + Belongings.Lotus.Scale(1.7f).Move(0f, Perches.Floor, 0f);

    /// <summary>
    /// The sign of x times z changes from quarter to quarter, which gives four alternating patches.
    /// </summary>
    private static Shape HeartBuoy() =>
        Shape.Torus(2f, 0.7f, 8).Paint(face => face.Centre.X * face.Centre.Z > 0f ? Pink : White).Move(0f, 0.3f, 0f)
        + Trinkets.Heart.Scale(2.4f).TurnX(-30f).Move(0f, 2.6f, 0f);
}
