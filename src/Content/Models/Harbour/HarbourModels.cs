/*
 * Builds the mesh of a sea's harbour. Base picks a Lazy entry, the one winter design or one of
 * seven summer colour pairs. The first read of its Value joins Wharf and Market and calls Build,
 * and later reads return that same Mesh. Wharf works from the waterline, while Market is laid out
 * with the deck as y = 0 and lifted by Deck when the two are joined. The front, with its counter
 * and awning, faces +z.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The base where the catch is sold: a fish market on a wharf, under a great coin. It fills a circle of radius 13.</summary>
public static class HarbourModels
{
    /// <summary>
    /// Height of the planks' upper face. Wharf hangs the planks below it and Harbour lifts the
    /// market onto it, so both follow when it changes.
    /// </summary>
    private const float Deck = 2.2f;

    /// <summary>The summer seas take these in turn, so that no harbour looks like its neighbour's.</summary>
    private static readonly Lazy<Mesh>[] Summer =
    [
        Harbour(Blue, Red),
        Harbour(Orange, Teal),
        Harbour(Pink, Purple),
        Harbour(Red, Navy),
        Harbour(Straw, Green),
        Harbour(Purple, Orange),
        Harbour(Coral, Blue),
    ];

    private static readonly Lazy<Mesh> Winter = Harbour(Snow, Orange, winter: true);

    /// <summary>
    /// Sea numbers count from 1: sea 1 takes entry 0, sea 7 entry 6, and sea 8 starts again at
    /// entry 0. A summer sea numbered 0 would give index -1 and throw.
    /// </summary>
    public static Mesh Base(Sea sea) => (sea.IsWinter ? Winter : Summer[(sea.Number - 1) % Summer.Length]).Value;

    private static Lazy<Mesh> Harbour(Color roof, Color stripe, bool winter = false) =>
        new(() => (Wharf(winter ? Snow : Sand) + Market(roof, stripe, winter).Move(0f, Deck, 0f)).Build());

    private static Shape Wharf(Color ground)
    {
        var islet = Shape.Lathe(11, (15f, -6f), (12f, 0f), (10.5f, 1.2f)).Jitter(new Vector3(0.6f, 0.1f, 0.6f)).Scale(1f, 1f, 0.8f);
        var planks = Shape.Repeat(11, i =>
        {
            var z = -7f + 1.7f * i;
            // Each plank is cut to the chord of a circle of radius 12.6, with the half-width
            // capped at 10.5. At z = 10 the chord gives about 7.7; at z = 4.9 it gives 11.6 and
            // the cap holds. z runs from -7 to 10, so the root stays real.
            var width = 2f * Math.Min(10.5f, MathF.Sqrt(12.6f * 12.6f - z * z));
            return Shape.Box(width, 0.6f, 1.58f).Paint(i % 2 == 0 ? PaleWood : PaleWood.Darker(0.08f)).Move(0f, Deck - 0.6f, z);
        });
        var pile = Shape.Cylinder(0.7f, 8f, 6).Paint(DarkWood).Move(0f, -4.2f, 0f)
            + Shape.Cylinder(0.85f, 0.6f, 6).Paint(Palette.Rope).Move(0f, 2.7f, 0f);
        // Painted while the ring still lies flat around the origin, so the sign of X * Z splits it
        // into quarters of alternating colour.
        var lifebuoy = Shape.Torus(1.1f, 0.42f, 8).Paint(face => face.Centre.X * face.Centre.Z > 0f ? Red : White).TurnX(70f);
        return islet.Paint(ground).Mottle().Move(0f, 0f, -2.5f) + planks
            + (pile.Move(7.2f, 0f, 10.4f) + pile.Move(10.8f, 0f, 5.5f) + pile.Move(10.8f, 0f, -6f) + lifebuoy.Move(4.2f, 1.4f, 11.3f))
                .Mirror();
    }

    private static Shape Market(Color roof, Color stripe, bool winter) => Shape.Combine(
        House(roof, winter).Move(0f, 0f, -3.2f),
        Awning(stripe),
        Counter().Move(0f, 0f, 6.3f),
        Sign().Move(0f, 14.2f, -3.4f),
        Crane().Move(-9f, 0f, 1f),
        Wares.Coins(5).Move(8.3f, 0f, 3.4f) + Wares.Coins(3).Move(7.4f, 0f, 6.4f) + Wares.Coins(1).Move(5.2f, 0f, 9f),
        WreckProps.Barrel().Move(8.8f, 0f, -1f) + WreckProps.Barrel().Move(8.9f, 0f, -4f),
        winter ? Brazier().Move(-7.2f, 0f, 7.4f) : WreckProps.Crate().TurnY(20f).Move(-7.4f, 0f, 7.2f));

    private static Shape House(Color roof, bool winter)
    {
        var walls = Shape.Slab(13f, (-3.8f, 0f), (3.8f, 0f), (3.8f, 7f), (0f, 10f), (-3.8f, 7f)).Paint(winter ? Wood : Cream);
        // These rows cover the front slope, each 1.25 lower and 1.6 further out than the last;
        // Around(2) adds the back slope.
        var tiles = Shape.Repeat(3, row => Shape.Box(15f - 0.1f * row, 0.6f, 2.4f)
            .Paint(roof.Lighter(0.09f * row)).TurnX(27f).Move(0f, 9.7f - 1.25f * row, 0.8f + 1.6f * row));
        var window = Shape.Box(0.3f, 2.4f, 2.4f).Paint(winter ? Lamp : Glass).Glow(winter ? 1f : 0.3f).Move(6.5f, 3.2f, 0f);
        var hatch = Shape.Box(9f, 3.4f, 0.3f).Paint(winter ? Lamp : Navy).Glow(winter ? 1f : 0f).Move(0f, 1.4f, 3.8f);
        var chimney = Shape.Box(2f, 5f, 2f, 0.2f).Paint(Coral).Move(5.2f, 7.5f, -1f)
            + Shape.Box(2.5f, 0.7f, 2.5f).Paint(Snow).Move(5.2f, 12.4f, -1f);
        return walls + tiles.Around(2) + window.Mirror() + hatch + (winter ? chimney : Shape.Empty);
    }

    private static Shape Awning(Color stripe)
    {
        // Strips 2 wide, centred from x = -6 to 6. Even ones take the stripe colour, so both ends
        // match.
        var cloth = Shape.Repeat(7, i => Shape.Slab(2f, (0.5f, 6.9f), (4.6f, 5.6f), (4.9f, 4.5f), (4.4f, 5.3f), (0.5f, 6.6f))
            .Paint(i % 2 == 0 ? stripe : White).Move(2f * i - 6f, 0f, 0f));
        return cloth + Shape.Cylinder(0.25f, 5.5f, 5).Paint(White).Move(6.6f, 0f, 4.3f).Mirror();
    }

    private static Shape Counter()
    {
        Color[] catches = [Blue, Orange, Pink];
        return Shape.Repeat(catches.Length, i =>
            (Shape.Box(3.5f, 1.6f, 3.2f).Paint(Wood) + Shape.Box(2.9f, 1.7f, 2.6f).Paint(Ice)
                + Fish(catches[i]).Scale(0.55f).TurnZ(90f).Move(-0.7f, 2f, 0f).Row(2, new Vector3(1.4f, 0f, 0f)))
                    .Move(3.8f * (i - 1), 0f, 0f));
    }

    // It leans back, so that the camera above sees its whole face.
    private static Shape Sign() =>
        Emblems.Coin().Scale(4.4f).TurnX(55f) + Shape.Rod(new(2f, -5f, 0f), new(2f, -0.6f, 0f), 0.35f).Paint(DarkWood).Mirror();

    private static Shape Crane()
    {
        Vector3 top = new(0f, 11f, 0f), tip = new(-2.6f, 12.5f, 4.5f);
        var frame = (Shape.Rod(Vector3.Zero, top, 0.55f) + Shape.Rod(top / 2f, tip, 0.4f)).Paint(DarkWood)
            + Shape.Rod(top, tip, 0.14f).Paint(Palette.Rope);
        // Built hanging from the origin, so the sway is zero at the hook and reaches 0.33 at y =
        // -5.5. Move(tip) must stay after Sway, or the rope's top would swing too.
        var load = Shape.Rod(Vector3.Zero, new(0f, -2.5f, 0f), 0.14f).Paint(Palette.Rope)
            + Fish(Teal).Scale(1.3f).TurnX(90f).TurnY(90f).Move(0f, -5.5f, 0f);
        return frame + load.Sway(point => new Vector3(point.Y * 0.06f, 0f, 0f)).Move(tip);
    }

    /// <summary>
    /// The nose points along +z, which the turns in Counter and Crane start from. The eyes join
    /// after Paint and so keep their ink.
    /// </summary>
    private static Shape Fish(Color color) =>
        (Shape.Ball(1f, 6, 4).Scale(0.55f, 1f, 1.9f) + Shape.Slab(0.25f, (-1.5f, 0f), (-2.9f, 1.1f), (-2.9f, -1.1f))).Paint(color)
        + Shape.Gem(0.24f, 0.48f).Paint(Ink).Move(0.42f, 0.2f, 1.1f).Mirror();

    private static Shape Brazier() => Shape.Lathe(6, (1f, 0f), (0.4f, 1f), (1.7f, 2.4f)).Paint(Iron)
        + (Shape.Cone(1.4f, 2.6f, 5).Paint(Orange) + Shape.Cone(0.9f, 3.6f, 4).Paint(Yellow))
            .Glow().SwayFromFoot(new Vector3(0.4f, 0.3f, 0f), 3f).Move(0f, 2.4f, 0f);
}
