/*
 * Builds the bank as a fixed house and separate meshes for its door, handle and coin stacks, with
 * the places where those go. House parts are measured from the ground as y = 0, while Hinge and
 * StackPlaces add Grounds.Floor themselves. The constants below tie the two together, so a change
 * to one moves wall, door and hinge alike.
 */
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The moving parts of <see cref="BuildingModels.Bank"/>.</summary>
public static class BankModels
{
    /// <summary>How far the door turns about y to stand open.</summary>
    public const float OpenAngle = -105f;

    private const float DoorRadius = 3.9f;
    private const float DoorCentre = 4.4f;
    private const float Front = 2.5f;
    private const float Eaves = 9.4f;

    /// <summary>Its origin is the hinge.</summary>
    public static Mesh Door { get; } = VaultDoor().TurnX(90f).Move(DoorRadius + 0.3f, 0f, 0f).Build();

    /// <summary>A wheel that spins about z.</summary>
    public static Mesh Handle { get; } = (Shape.Torus(1.5f, 0.25f) + Shape.Ball(0.6f, 6, 4)
        + (Shape.Rod(Vector3.Zero, new(0f, 0f, 2.2f), 0.2f) + Shape.Ball(0.36f, 5, 3).Move(0f, 0f, 2.2f)).Around(5))
        .Paint(Gold).Glow(0.4f).TurnX(90f).Build();

    public static Mesh Stack { get; } = Wares.Coins(3).Scale(0.72f, 0.8f, 0.72f).Glow(0.6f).Build();

    /// <summary>
    /// The door's centre is DoorRadius + 0.3 from its hinge, so this x brings a closed door to x =
    /// 0. Door, Hinge and HandlePlace must keep the same 0.3.
    /// </summary>
    public static Vector3 Hinge => new(-DoorRadius - 0.3f, Grounds.Floor + DoorCentre, Front + 0.4f);

    /// <summary>On the door.</summary>
    public static Vector3 HandlePlace => new(DoorRadius + 0.3f, 0f, 1.3f);

    /// <summary>In the order in which the vault fills.</summary>
    public static IReadOnlyList<Vector3> StackPlaces { get; } = [.. Enumerable.Range(0, 9)
        .Select(i => new Vector3((i % 3 - 1) * 2f, Grounds.Floor + 1.3f + i / 3 * 1.45f, Front - 1f - i / 3 * 0.3f))];

    internal static Shape House() => Grounds.Islet(
        Grass, Sand,
        Walls(),
        Roof().Move(0f, Eaves, -1.6f),
        Emblems.Coin().Scale(2.3f).TurnX(60f).Move(0f, Eaves + 2.6f, Front + 0.9f),
        Column().Move(6.3f, 0f, Front + 0.8f).Mirror(),
        Shape.Repeat(2, i => Shape.Box(15.6f - 4f * i, 0.6f - 0.3f * i, 10.6f + 3f * i, 0.15f).Paint(Silver).Move(0f, 0f, -1f + 1.5f * i)),
        PlantProps.Bush(Leaf, 1).Scale(0.6f).Move(6.6f, 0f, 6.4f).Mirror());

    private static Shape Walls()
    {
        const float half = 7f, vaultDepth = 3f;
        // Seven points in steps of 30° run from the top of the opening, (0, 8.1), round to its
        // foot, (0, 0.7). The radius is 0.2 less than the door's, so the closed door covers the
        // hole.
        var opening = Enumerable.Range(0, 7).Select(i => MathF.SinCos(MathF.PI * i / 6f))
            .Select(angle => (angle.Sin * (DoorRadius - 0.2f), DoorCentre + angle.Cos * (DoorRadius - 0.2f)));
        // The arc cuts a half circle out of the inner edge of one half of the wall, and the mirror
        // image completes the round hole.
        var facade = Shape.Slab(vaultDepth, [(0f, 0f), (half, 0f), (half, Eaves), (0f, Eaves), .. opening]).TurnY(90f).Mirror();
        return (facade.Move(0f, 0f, Front - vaultDepth / 2f) + Shape.Box(2f * half, Eaves, 5f).Move(0f, 0f, Front - vaultDepth - 2.5f))
                .Paint(Cream).Glow(0.45f)
            + (Shape.Box(8f, 8.4f, 0.2f).Move(0f, 0f, Front - vaultDepth) + Shape.Box(7f, 1.3f, 2.8f).Move(0f, 0f, Front - 1.5f))
            .Paint(Navy)
            + Shape.Torus(DoorRadius, 0.45f, 12).TurnX(90f).Paint(Iron).Move(0f, DoorCentre, Front);
    }

    private static Shape Roof()
    {
        // The rows are 3 long but only about 2.8 apart along the slope, so they overlap a little.
        // Lower rows are darker.
        var slope = Shape.Repeat(3, row => Shape.Box(3f, 0.5f, 8.8f).Paint(Green.Darker(0.1f * row)).TurnZ(-21f)
            .Move(1.3f + 2.6f * row, 2.8f - 1.1f * row, 0f));
        return Shape.Slab(8.3f, (-7.4f, 0f), (7.4f, 0f), (0f, 3.1f)).TurnY(90f).Paint(White).Glow(0.4f) + slope.Mirror()
            + Shape.Box(0.9f, 0.6f, 9f).Paint(Gold).Move(0f, 3.3f, 0f);
    }

    /// <summary>
    /// The upper gold block starts at 8.7 and is 0.7 high, so it ends exactly at the eaves. The
    /// lower one rests on the 0.6 step.
    /// </summary>
    private static Shape Column() => Shape.Cylinder(0.85f, Eaves - 0.3f, 8, 0.85f).Paint(White).Glow(0.4f)
        + Shape.Box(2.1f, 0.7f, 2.1f).Paint(Gold).Move(0f, 0.6f, 0f).Row(2, new Vector3(0f, Eaves - 1.3f, 0f));

    /// <summary>
    /// Shaped lying down with its outer face up, until Door turns it to face +z. The bolts reach
    /// 1.0, just above the rim and the blue plate, and HandlePlace lies beyond them at 1.3.
    /// </summary>
    private static Shape VaultDoor() => Shape.Lathe(12, (DoorRadius, 0f), (DoorRadius, 0.5f), (DoorRadius - 0.4f, 0.8f)).Paint(Silver)
        .Glow(0.2f)
        + Shape.Cylinder(2.6f, 1f, 12).Paint(Blue).Move(0f, -0.1f, 0f)
        + Shape.Cylinder(0.25f, 1.1f, 5).Paint(Iron).Move(0f, -0.1f, 3.05f).Around(12);
}
