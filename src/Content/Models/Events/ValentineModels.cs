/*
 * Builds one mesh for each stage of the post, and a Cupid, when the class is first used. Stages 0
 * and 1 are a growing letter box; from 2 on, Office supplies a building and a smaller box stands
 * beside it. Balloons and wings carry their own sway, set on the part before it is joined to the
 * rest.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>Cupid's post, which grows from a letter box into a post office. It faces +z and floats at y = 0.</summary>
public static class ValentineModels
{
    public const int StageCount = 5;
    public const float Radius = 9f;

    private static readonly Mesh[] Stages = [.. Enumerable.Range(0, StageCount).Select(stage => BuildPost(stage).Build())];

    /// <summary>A winged alien with a bow, standing on y = 0; he hovers with his sway.</summary>
    public static Mesh Cupid { get; } = BuildCupid().Scale(2.6f).Build();

    /// <summary>
    /// Takes 0 to StageCount - 1 and throws for anything else.
    /// </summary>
    public static Mesh Post(int stage) => Stages[stage];

    private static Shape BuildPost(int stage)
    {
        // Pairs stand left and right, each 2 further back and 0.6 closer in than the last; stage 4
        // has eight, from x = 6.4, z = 1.5 to x = 4.6, z = -4.5.
        var balloons = Shape.Repeat(stage * 2,
            i => Balloon(5.5f + i % 3 * 1.4f, i).Move((i % 2 * 2 - 1) * (6.4f - i / 2 * 0.6f), 0f, 1.5f - i / 2 * 2f));
        var letterBox = Belongings.Mailbox(Pink) + Trinkets.Heart.Scale(0.9f).TurnX(-30f).Move(0f, 5f, 0f);
        // Plus binds before the conditional, so the small letter box belongs to the office case
        // only.
        var post = stage < 2 ? letterBox.Scale(1.5f + 0.4f * stage) : Office(stage).Move(0f, 0f, -1f)
            + letterBox.Scale(0.8f).Move(4f, 0f, 4.4f);
        var roses = Belongings.Lotus.Scale(0.7f).Move(0f, 0f, 6.4f).Around(3 + stage * 2);
        return Perches.Islet(8.4f, Grass, Sand, 14) + (post + balloons + roses).Move(0f, Perches.Floor, 0f);
    }

    private static Shape Office(int stage)
    {
        // Gives 3.6, 4.4 and 5.2 for stages 2 to 4, which leaves room for the door's 2.8.
        var height = 2f + stage * 0.8f;
        var roof = Shape.Slab(6.4f, (-4.2f, 0f), (4.2f, 0f), (0f, 3f)).TurnY(90f)
            .Paint(face => face.Normal.Y > 0.1f ? Purple.Lighter(0.25f) : Cream);
        var door = Shape.Box(1.8f, 2.8f, 0.3f, bevel: 0.1f).Paint(Red) + Trinkets.Heart.Scale(0.7f, 0.7f, 0.3f).Move(2.1f, 2f, 0f).Mirror();
        var sign = Trinkets.Heart.Scale(stage * 0.6f) + (stage == StageCount - 1 ? Wings.Scale(2.2f) : Shape.Empty);
        return Shape.Box(6.6f, height, 5.4f).Paint(Cream).Glow(0.5f) + roof.Glow(0.25f).Move(0f, height, 0f) + door.Move(0f, 0f, 2.7f)
            + sign.TurnX(-30f).Move(0f, height + 3f + stage * 0.4f, 1f);
    }

    /// <summary>
    /// The sway grows with x, so the tips beat and the roots hardly move; mirroring last gives a
    /// matching pair.
    /// </summary>
    private static Shape Wings => Shape.Fin(new(0.2f, 0f, 0f), new(1.2f, 1f, 0f), new(2.4f, 1.2f, 0f), new(1.9f, 0.5f, 0f),
        new(2.1f, 0.2f, 0f), new(1.3f, -0.3f, 0f))
        .Paint(White).Glow(0.6f).Sway(point => Vector3.UnitZ * point.X * 0.2f).Mirror();

    internal static Shape Balloon(float height, int order) =>
        (Shape.Cylinder(0.07f, height, 3).Paint(White) + Trinkets.Heart.Paint(order % 3 == 0 ? Pink : Red).Scale(1.2f).TurnX(-30f)
            .Move(0f, height + 0.8f, 0f))
        .SwayFromFoot(new(0.4f, 0f, 0f), height, order);

    /// <summary>
    /// Bow and wings are placed to fit the unscaled sailor; Cupid is enlarged as a whole
    /// afterwards.
    /// </summary>
    private static Shape BuildCupid()
    {
        var bow = Shape.Tube(0.08f, 0.08f, 4, Shape.Curve(new(-0.9f, 0.95f, 0.6f), new(0f, 0.95f, 1.6f), new(0.9f, 0.95f, 0.6f)))
            .Paint(Gold)
            + Shape.Rod(new(0f, 1f, 0.5f), new(0f, 1f, 1.8f), 0.05f, 3).Paint(White)
            + Trinkets.Heart.Scale(0.3f).TurnX(-90f).Move(0f, 1f, 1.9f);
        return Aliens.Sailor(Pink) + Wings.Scale(0.9f).TurnX(-30f).Move(0f, 0.9f, -0.5f) + bow;
    }
}
