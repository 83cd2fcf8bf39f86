/*
 * Builds the tree once for each stage, with its star and a garland, when the class is first used,
 * so Tree only looks a mesh up. A tree is an islet with a trunk and four overlapping tiers, and
 * the stage number decides its snow, baubles, tinsel and gifts.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The tree that grows through the New Year's quests, and the ornaments that they win.</summary>
public static class NewYearModels
{
    public const int StageCount = 5;
    public const float Radius = 9f;

    private const float TierHeight = 2.6f;

    /// <summary>
    /// Has to stay above Stages and Garland: static fields are set in written order, and both read
    /// it while being built.
    /// </summary>
    private static readonly Color[] Bulbs = [Red, Gold, Sky, Pink];

    private static readonly Mesh[] Stages = [.. Enumerable.Range(0, StageCount).Select(stage => BuildTree(stage).Build())];

    /// <summary>Centred; it belongs at <see cref="TreeTop"/>.</summary>
    public static Mesh Star { get; } = Shape.Star(2.8f, 1.4f).TurnX(-60f).Paint(Yellow).Glow(0.8f).Build();

    /// <summary>A ring of candy poles and lights to stand round a base.</summary>
    public static Mesh Garland { get; } = BuildGarland(radius: 16.5f, poles: 10).Build();

    /// <summary>The tip of the tree, which is as tall at every stage but ever better dressed.</summary>
    public static Vector3 TreeTop => new(0f, 16.2f, 0f);

    /// <summary>On its own floe, afloat at y = 0.</summary>
    public static Mesh Tree(int stage) => Stages[stage];

    private static Shape BuildTree(int stage)
    {
        // Tiers are 4.8 tall but 2.6 apart, so they overlap; the last tip comes to 15.2, 1 below
        // TreeTop.
        var tiers = Shape.Repeat(4, i => Tier(5.6f - i * 1.15f, i, stage).Move(0f, 2.6f + i * TierHeight, 0f));
        // Stages 0 and 1 have none, then come 3, 6 and 9. Steps of 137.5 degrees keep them from
        // lining up.
        var gifts = Shape.Repeat(Math.Max(0, stage * 3 - 3),
            i => Gift(Bulbs[i % Bulbs.Length]).TurnY(i * 50f).Move(0f, Perches.Floor, 6.3f).TurnY(i * 137.5f));
        return Perches.Islet(8.4f, Snow, Ice, 12) + Shape.Cylinder(1f, 3f, 6).Paint(DarkWood) + tiers + gifts;
    }

    private static Shape Tier(float radius, int index, int stage)
    {
        var boughs = Shape.Lathe(9, (radius, 0f), (radius * 0.86f, 0.6f), (0f, 4.8f))
            .Paint(face => stage >= 3 && face.Centre.Y < 0.6f ? Snow : Leaf).Mottle(0.08f);
        // The halving drops the remainder: at stage 1 the tiers get 3, 3, 2 and 2, and from stage
        // 3 on 9, 9, 6 and 6.
        var count = Math.Min(stage, 3) * (3 - index / 2);
        var baubles = Shape.Repeat(count, i =>
            Trinkets.Bauble(Bulbs[(i + index) % Bulbs.Length]).Scale(0.6f).Move(0f, 1.1f, radius * 0.86f).TurnY(360f * i / count));
        var tinsel = stage == StageCount - 1 ? Shape.Torus(radius * 0.62f, 0.2f, 9).Paint(Gold).Glow(0.8f).Move(0f, 2f, 0f) : Shape.Empty;
        return (boughs + baubles + tinsel).TurnY(index * 47f);
    }

    internal static Shape Gift(Color paper) => Shape.Box(1.7f, 1.4f, 1.7f).Paint(paper)
        + (Shape.Box(1.76f, 1.46f, 0.35f).Around(4) + Shape.Gem(0.5f, 0.6f).Move(0f, 1.6f, 0f)).Paint(White);

    private static Shape BuildGarland(float radius, int poles)
    {
        const float Height = 6f;
        var pole = Shape.Repeat(8, i => Shape.Cylinder(0.45f, 1f, 5).Paint(i % 2 == 0 ? White : Red).Move(0f, i + Height - 8f, 0f));
        var tops = Shape.Circle(poles, radius, Height);
        var wire = Shape.Curve(tops[0], (tops[0] + tops[1]) / 2f - Vector3.UnitY * 2.6f, tops[1], 5);
        // Starts at wire[1] to keep clear of the pole; a longer Bulbs would need more points on
        // the wire.
        var lights = Shape.Repeat(Bulbs.Length,
            i => Shape.Gem(0.9f, 2f, 5).Paint(Bulbs[i]).Glow().Move(wire[i + 1] - Vector3.UnitY * 0.4f));
        // One pole, its wire and its lights make a single bay, repeated round the circle; the wire
        // ends where the next pole stands.
        return (pole.Move(tops[0] with { Y = 0f }) + Shape.Tube(0.26f, 0.26f, 3, wire).Paint(Leaf) + lights).Around(poles);
    }
}
