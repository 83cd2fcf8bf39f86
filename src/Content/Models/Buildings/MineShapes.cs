/*
 * Builds one mine layout for several currencies. Mine asks OreOf for the colours, the load and the
 * sign that suit a currency, then feeds them to the methods that model the hill, veins, shaft,
 * tower and cart, and sets the result on summer or winter ground. Positions are the same for every
 * yield, so a new ore needs only a new arm in OreOf, with a load and a sign of about the usual
 * size.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>A hill with a shaft and a winding tower. Its veins, its cart and its sign show what it yields.</summary>
internal static class MineShapes
{
    private static readonly Color Amber = Color.Hex(0xFFA21F);

    public static Shape Mine(Currency.Type yield, bool isWinter)
    {
        // A currency without an arm in OreOf throws here, before any part of the mine is built.
        var ore = OreOf(yield);
        Shape[] works =
        [
            Hill(ore.Rock, isWinter ? Snow : Grass),
            Veins(ore.Color),
            Shaft(ore.Trim).Move(1f, 0f, 2f),
            Tower(ore.Trim).Move(-6.2f, 0f, 0.5f),
            Track().Move(1f, 0f, 3f),
            (Cart(ore.Trim) + ore.Load.Scale(0.9f).Move(0f, 2.3f, 0f)).Move(1f, 0f, 7f),
            ore.Load.Move(6f, 0f, 5.2f) + ore.Load.Scale(0.8f).TurnY(50f).Move(-4f, 0f, 6.4f),
            ore.Sign.Scale(2.5f).TurnX(55f).Move(1f, 8.4f, 2.4f),
        ];
        // The season changes the ground here and the hill's cap above, and nothing else. Floe
        // takes a radius, and 11.2 matches the fixed one that Islet uses, so the works fit on
        // both.
        return isWinter ? Grounds.Floe(11.2f, works) : Grounds.Islet(Sand, Sand.Darker(0.08f), works);
    }

    private static Ore OreOf(Currency.Type yield) => yield switch
    {
        Currency.Type.Money => new(Gold, Red, Color.Hex(0xB08A6B), Wares.Coins(3), Emblems.Coin()),
        Currency.Type.Caviar => new(Wares.Roe, Orange, DarkStone, Wares.Caviar(), Plaque(Cream, Wares.Caviar().Scale(0.36f, 0.2f, 0.36f))),
        Currency.Type.SnowFlake => new(Glass, Blue, Color.Hex(0x6C86C4), Flakes(), Emblems.Snowflake()),
        Currency.Type.SpecialFish4 => new(Amber, Purple, Color.Hex(0x8A7396), Nuggets(Amber), Emblems.Fish()),
        Currency.Type.HardCurrency => new(Glass, Red, Color.Hex(0x6C86C4), Nuggets(Glass), Emblems.Star()),
        Currency.Type.Metall1 => Metal(Bronze, Teal),
        Currency.Type.Metall2 => Metal(Silver, Purple),
        Currency.Type.Metall3 => Metal(Gold, Green),
        _ => throw new ArgumentOutOfRangeException(nameof(yield), yield, "No mine is modelled for this currency."),
    };

    /// <summary>
    /// The three metals differ only in colour and trim, so they share dark rock, a pile of ingots
    /// and a plaque with a single bar.
    /// </summary>
    private static Ore Metal(Color metal, Color trim) =>
        new(metal, trim, DarkStone, Wares.Ingots(metal),
            Plaque(Navy, Shape.Box(1.35f, 0.35f, 0.75f, taper: 0.72f).TurnY(20f).Paint(metal)));

    private static Shape Plaque(Color field, Shape device) => Emblems.Plaque(field, White, device);

    private static Shape Nuggets(Color color) =>
        (Shape.Gem(0.9f, 2f, 5).TurnX(30f).Move(0f, 0.7f, 1f).Around(4) + Shape.Gem(1f, 2.6f, 5).Move(0f, 1.5f, 0f)).Paint(color)
            .Glow(0.5f);

    /// <summary>
    /// The mound is there to prop up a snowflake, which is tipped by 35 degrees so that its face
    /// can be seen from the front as well as from above.
    /// </summary>
    private static Shape Flakes() =>
        Shape.Dome(1.5f, 7, 2).Paint(Sky) + Trinkets.Snowflake.Scale(1.5f).TurnX(35f).Move(0f, 1.9f, 0.3f);

    /// <summary>
    /// The cap goes on last, over the rocks' own colours, and only on faces whose normal has y
    /// above 0.85, which is within about 32 degrees of level. Ledges turn to grass or snow while
    /// steep sides stay bare.
    /// </summary>
    private static Shape Hill(Color rock, Color cap) =>
        (RockProps.Rock(6.2f, 9.5f, rock, 3).Move(1f, 0f, -3.4f) + RockProps.Rock(3.6f, 5.5f, rock.Darker(0.1f), 5).Move(6f, 0f, -1f)
            + RockProps.Rock(3.4f, 5f, rock.Darker(0.06f), 8).Move(-3.6f, 0f, -5.4f))
        .Paint(cap, face => face.Normal.Y > 0.85f);

    /// <summary>
    /// These places are tied to the rocks in Hill: the first cluster sits over the rock at x = 6, z
    /// = -1, the second over the tallest one. Move a rock and its vein is left hanging.
    /// </summary>
    private static Shape Veins(Color ore) => RockProps.Crystals(ore, 1).Scale(0.75f).Move(6.2f, 4.8f, -1f)
        + RockProps.Crystals(ore, 2).Scale(0.85f).TurnY(140f).Move(1f, 8.8f, -4.2f);

    private static Shape Shaft(Color trim) => Shape.Box(4.4f, 4.6f, 3f).Paint(Ink).Move(0f, 0f, -0.6f)
        + Shape.Box(0.9f, 4.8f, 3.4f).Paint(Wood).Move(2.5f, 0f, -0.4f).Mirror()
        + Shape.Box(7f, 1f, 3.6f, 0.2f).Paint(trim).Move(0f, 4.6f, -0.5f)
        + Fittings.Lantern.Scale(1.7f).Move(2.5f, 2.6f, 1.7f).Mirror();

    private static Shape Tower(Color trim)
    {
        const float height = 10.5f;
        // Only one leg and the two braces of one side are modelled. The braces meet at (-1.3, 5,
        // 1.3) to form a zigzag, and Around(4) repeats the set for the other sides.
        var frame = Shape.Rod(new(1.8f, 0f, 1.8f), new(0.7f, height, 0.7f), 0.3f, 4)
            + Shape.Rod(new(1.7f, 1f, 1.7f), new(-1.3f, 5f, 1.3f), 0.18f, 4)
            + Shape.Rod(new(-1.3f, 5f, 1.3f), new(0.9f, 9f, 0.9f), 0.18f, 4);
        // Each bar runs right across the wheel, so three of them make six spokes.
        var wheel = Shape.Torus(2.2f, 0.36f, 12).Paint(trim) + Shape.Box(0.25f, 0.25f, 4.2f).Paint(White).Around(3)
            + Shape.Ball(0.55f, 6, 3).Paint(Iron);
        return frame.Around(4).Paint(Wood) + Shape.Box(2.8f, 0.4f, 2.8f).Paint(PaleWood).Move(0f, height - 0.4f, 0f)
            + wheel.TurnX(65f).Move(0f, height + 1.8f, 0.6f);
    }

    /// <summary>
    /// The sleepers lie at z = 0.4 to 6 in steps of 1.4, and the rails, from -0.2 to 6.4, reach
    /// past both ends.
    /// </summary>
    private static Shape Track() => Shape.Box(3.6f, 0.2f, 0.6f).Paint(DarkWood).Move(0f, 0f, 0.4f).Row(5, new Vector3(0f, 0f, 1.4f))
        + Shape.Box(0.25f, 0.4f, 6.6f).Paint(Iron).Move(1.2f, 0f, 3.1f).Mirror();

    /// <summary>
    /// The box is 1.6 high and raised by 0.8, so its rim is at 2.4. Mine puts the load at 2.3,
    /// slightly sunk, to leave no gap beneath it. The iron top face reads as the inside of the
    /// cart.
    /// </summary>
    private static Shape Cart(Color paint) => Shape.Box(2.6f, 1.6f, 2.8f, taper: 1.3f).Paint(face => face.Normal.Y > 0.9f ? Iron : paint)
        .Move(0f, 0.8f, 0f)
        + Shape.Cylinder(0.6f, 0.35f, 7).TurnZ(-90f).Paint(Ink).Move(1.25f, 0.9f, -0.9f).Row(2, new Vector3(0f, 0f, 1.8f)).Mirror();

    /// <summary>
    /// Load is used three times, in the cart and in two heaps on the ground, so it has to stand on
    /// y = 0. Sign is modelled lying flat and is tipped up by Mine.
    /// </summary>
    private sealed record Ore(Color Color, Color Trim, Color Rock, Shape Load, Shape Sign);
}
