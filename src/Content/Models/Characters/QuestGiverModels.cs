/*
 * Builds the characters who ask favours, each with a perch and some belongings. Of looks a giver
 * up by quest number and builds it on the first request; later requests share the same model. Each
 * giver has a private method that joins parts such as Body, Head and OnShoulders and hands three
 * shapes to Giver. That merges perch and belongings into one mesh and keeps the figure in another,
 * so the two can be placed separately.
 */
using static Ropewake.Content.Models.Critter;
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>Somebody with a favour to ask, and the raft or rock that they wait on. Both face +z.</summary>
/// <param name="Figure">Stands on y = 0, to be placed at <see cref="Stand"/>; it nods and waves with its sway.</param>
public sealed record QuestGiverModel(Mesh Figure, Mesh Perch)
{
    public const float Radius = 6.5f;

    public static Vector3 Stand => new(0f, Perches.Floor, 0f);

    /// <summary>Clear of the tallest hat.</summary>
    public static Vector3 MarkerPlace => new(0f, 12f, 0f);
}

public static class QuestGiverModels
{
    /// <summary>
    /// The position sets the quest number, so Otter is quest 1 and Penguin quest 11; putting a
    /// giver in the middle renumbers those after it. Lazy keeps each from being built until it is
    /// wanted.
    /// </summary>
    private static readonly Lazy<QuestGiverModel>[] Givers =
        [new(Otter), new(Flamingo), new(Seal), new(Parrot), new(Pelican), new(Frog), new(Snail), new(Owl), new(Ghost), new(Fox),
            new(Penguin)];

    /// <summary>
    /// Follows the list; Of takes 1 to this number and throws for anything else.
    /// </summary>
    public static int Count => Givers.Length;

    /// <summary>The giver of a side quest, from 1.</summary>
    public static QuestGiverModel Of(int quest) => Givers[quest - 1].Value;

    /// <summary>
    /// The belongings are raised to the floor here, so the givers place them as if the floor were y
    /// = 0. The figure is not raised, and its user has to put it at Stand.
    /// </summary>
    private static QuestGiverModel Giver(Shape figure, Shape perch, Shape belongings) =>
        new(figure.GlowAtLeast(0.15f).Build(), (perch + belongings.Move(QuestGiverModel.Stand)).Build());

    private static QuestGiverModel Otter()
    {
        var fur = Color.Hex(0x96582F);
        var head = Head(fur) + Muzzle(Cream) + Shape.Ball(0.28f, 6, 4).Paint(fur).Move(0.85f, 0.6f, 0f).Mirror()
            + Shape.Star(0.5f, 0.3f).Paint(Pink).Move(0f, 1f, 0f).TurnZ(15f);
        // The ring is made flat round y and then tipped, so it hangs about 0.5 lower in front than
        // at its middle.
        var pearls = Shape.Ball(0.32f, 5, 3).Paint(White).Glow(0.5f).Move(0f, 0f, 1.65f).Around(14).TurnX(18f).Move(0f, 2.9f, 0.2f);
        var tail = Shape.Tube(0.8f, 0.1f, 6, Shape.Curve(new(0f, 0.7f, -1f), new(2f, 0.4f, -3.5f), new(3.8f, 0.5f, -1.5f))).Paint(fur);
        return Giver(Body(fur, Cream, DarkWood) + OnShoulders(head) + pearls + tail, Perches.Raft(PaleWood),
            Belongings.Clam.Move(-3.3f, 0f, 1.8f) + Fittings.Barrel.Scale(1.6f).Move(-3.3f, 0f, -2.4f));
    }

    private static QuestGiverModel Flamingo()
    {
        // The two stretches are centred at z = 1.1 and 1.6, so the cut at 1.45 darkens just the
        // tip.
        var bill = Shape.Tube(0.36f, 0.08f, 5, new(0f, -0.2f, 0.8f), new(0f, -0.2f, 1.4f), new(0f, -0.7f, 1.8f))
            .Paint(face => face.Centre.Z > 1.45f ? Ink : Cream);
        var head = (Head(Pink) + bill + Hat(1.5f, 0.6f, Straw, Coral)).Scale(0.75f);
        var body = Shape.Ball(1.5f).Scale(1.2f, 0.85f, 1.4f).Move(0f, 3f, 0f)
            + Shape.Spike(new(0f, 3.2f, -1.4f), new(0f, 4.4f, -3.4f), 0.9f)
            + Shape.Tube(0.55f, 0.4f, 6, Shape.Curve(new(0f, 3.2f, 1.3f), new(0f, 4.8f, 2.4f), new(0f, 6.4f, 0f)));
        // The sway is set while the root still lies near x = 0, so the root stays almost still
        // while the tip, at x = 2.7, moves by 0.54.
        var wing = Shape.Ball(1f, 6, 4).Scale(1.5f, 0.35f, 0.9f).Move(1.2f, 0f, 0f).Sway(point => Vector3.UnitY * point.X * 0.2f)
            .TurnZ(15f).Move(1.2f, 3.3f, 0f);
        var legs = Shape.Cylinder(0.16f, 2.2f, 4).Move(0.5f, 0f, 0f);
        return Giver(body.Paint(Pink) + (wing + legs).Paint(Coral).Mirror() + OnShoulders(head, 7f),
            Perches.Islet(5.4f, Sand, Sand.Darker(0.08f), 2),
            Belongings.CoralSprig(Red).Move(3.4f, 0f, 1.4f) + Belongings.CoralSprig(Purple).TurnY(50f).Move(-3.4f, 0f, 0.6f));
    }

    private static QuestGiverModel Seal()
    {
        var hide = Color.Hex(0x8E9BB8);
        var shades = OnFace(Shape.Box(0.72f, 0.32f, 0.56f, bevel: 0.1f).Paint(Ink), 23f, 16f).Mirror();
        var quiff = Shape.Repeat(3, i => Shape.Spike(new(0f, 0.7f, 0f), new((i - 1) * 0.5f, 1.6f, 0.1f), 0.3f)).Paint(Yellow);
        // Ten gems at 36 degrees close the circle, and the even number keeps two of one colour
        // from meeting.
        var garland = Shape.Repeat(10, i => Shape.Gem(0.55f, 0.7f, 5).Paint(i % 2 == 0 ? Pink : White).Move(0f, 3f, 1.6f).TurnY(i * 36f));
        // The point (-0.7, 1) lies inside the straight line between its neighbours and makes the
        // bite.
        var bittenFin = Shape.Slab(0.4f, (-1f, 0f), (1f, 0f), (0.2f, 1.3f), (-1.2f, 2.2f), (-0.7f, 1f)).Paint(Navy).TurnY(105f)
            .Move(-4.4f, 0f, 1.1f);
        return Giver(Body(hide, Silver, hide) + OnShoulders(Head(hide) + Muzzle(Silver) + shades + quiff) + garland, Perches.Surfboard(),
            bittenFin);
    }

    private static QuestGiverModel Parrot()
    {
        var hat = Shape.Slab(0.6f, (-1.5f, 0f), (-0.8f, 0.5f), (-0.5f, 1f), (0.5f, 1f), (0.8f, 0.5f), (1.5f, 0f)).TurnY(90f).Paint(Ink)
            + Shape.Ball(0.28f, 6, 4).Paint(White).Move(0f, 0.55f, 0.25f);
        // Not mirrored, unlike the seal's shades, so it covers one side only.
        var patch = OnFace(Shape.Dome(0.37f, 7, 2).Scale(1f, 0.8f, 1.1f).Paint(Ink), 25f, 16f);
        var head = Head(Red) + Beak(Yellow, 0.9f) + patch + hat.Move(0f, 0.72f, 0.1f);
        return Giver(Body(Red, Yellow, Orange, arms: Blue) + OnShoulders(head), Perches.Rowboat(DarkWood),
            Belongings.Chest.TurnY(20f).Move(-3.3f, 0f, -0.8f) + Fittings.Mast(7f, Ink).Move(3.3f, 0f, 1.1f));
    }

    private static QuestGiverModel Pelican()
    {
        var bill = Shape.Ball(0.5f, 7, 4).Scale(0.9f, 0.9f, 1.6f).Paint(Orange).Move(0f, -0.5f, 1.3f)
            + OnFace(Shape.Cone(0.45f, 1.6f, 4).Scale(1.3f, 1f, 0.5f).Paint(Yellow), 0f, -8f);
        // It sits 45 degrees round the body, so it is turned by nearly as much to face outwards.
        var satchel = Shape.Box(1.6f, 1.3f, 0.7f, bevel: 0.15f).Paint(Wood).TurnY(-40f).Move(-1.4f, 0.7f, 1.4f);
        return Giver(Body(Blue, White, Orange, arms: White) + OnShoulders(Head(White) + bill + Hat(0.95f, 0.6f, Navy, Gold)) + satchel,
            Perches.Buoy(),
            Belongings.Mailbox(Red).Move(-3.5f, 0f, -0.5f));
    }

    private static QuestGiverModel Frog()
    {
        // Each ball is pushed further forward than the one round it: their fronts reach 0.42, 0.52
        // and 0.58, so green, white and pupil all show.
        var eye = (Shape.Ball(0.42f).Paint(Lime)
            + (Shape.Ball(0.32f).Paint(White) + Shape.Ball(0.18f, 6, 4).Paint(Ink).Move(0f, 0.03f, 0.2f)).Move(0f, 0.05f, 0.2f));
        var grin = Shape.Tube(0.05f, 0.05f, 4, Shape.Curve(new(-0.75f, 0f, 0.78f), new(0f, -0.4f, 1.2f), new(0.75f, 0f, 0.78f))).Paint(Ink);
        var head = Shape.Ball(1f, 10, 6).Scale(1.2f, 0.75f, 1f).Paint(Lime) + eye.Move(0.6f, 0.6f, 0.35f).Mirror() + grin;
        return Giver(Body(Lime, Cream, Orange) + OnShoulders(head, 4.2f) + Scarf(Orange), Perches.LilyPad(5.8f),
            Belongings.Toadstool.Scale(1.5f).Move(-3.4f, 0f, -1.6f) + Belongings.Toadstool.Scale(0.8f).Move(-3.6f, 0f, 1.8f)
                + Belongings.Lotus.Move(3.6f, 0f, -0.6f));
    }

    private static QuestGiverModel Snail()
    {
        var skin = Color.Hex(0xFFD98A);
        // Nineteen points wind inwards by 0.62 radians each, about one and three quarter turns in
        // all. The radius falls from 1.9 to 0.19 and never reaches zero, while z climbs to 1.26,
        // so the coil stands out towards its middle. Starting five steps in puts the wide end at
        // the bottom.
        Vector3[] spiral = [.. Enumerable.Range(0, 19)
            .Select(i => new Vector3(0f, 1.9f * (1f - i / 20f), i * 0.07f)
            .Rotated(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i + 5) * 0.62f)))];
        // Painted before the tilt, while the flanks of the coil still face along z.
        var shell = Shape.Tube(1.3f, 0.35f, 6, spiral).Paint(face => Math.Abs(face.Normal.Z) > 0.75f ? Pink : Purple).TurnX(-25f)
            .Move(2.3f, 3f, -1f);
        var foot = Shape.Tube(1.3f, 0.2f, 7, new(0f, 3.4f, 0f), new(0f, 1.4f, 0.4f), new(1.2f, 0.6f, 0.4f), new(3f, 0.4f, 0.2f),
            new(5f, 0.2f, 0f)).Paint(skin);
        var horn = Shape.Rod(new(0.3f, 0.8f, 0f), new(0.6f, 1.6f, 0f), 0.09f) + Shape.Ball(0.2f, 6, 4).Move(0.6f, 1.6f, 0f);
        var head = (Head(skin) + horn.Paint(skin).Mirror() + Spectacles(Red)).Scale(0.85f);
        // The foot trails off to x = 5, so the whole snail is shifted back over the stump.
        return Giver((foot + shell + OnShoulders(head, 4.2f)).Move(-1.4f, 0f, 0.6f), Perches.Stump(),
            Belongings.Toadstool.Scale(0.6f).Move(-3.8f, 0f, 2f));
    }

    private static QuestGiverModel Owl()
    {
        var feathers = Color.Hex(0xA9743F);
        var cap = Shape.Cylinder(0.65f, 0.4f).Paint(Navy) + Shape.Box(1.7f, 0.1f, 1.7f).TurnY(45f).Paint(Navy).Move(0f, 0.4f, 0f)
            + Shape.Tube(0.05f, 0.12f, 4, new(0f, 0.55f, 0f), new(1.15f, 0.55f, 0f), new(1.25f, -0.1f, 0f)).Paint(Gold);
        // The colour test limits the cream to plumage that faces forwards and spares any other
        // colour on the head; beak, spectacles and cap are added later and keep their own.
        var head = Head(feathers).Paint(Cream, face => face.Color == feathers && face.Normal.Z > 0.55f) + Beak(Orange, 0.5f)
            + Spectacles(Gold) + cap.Move(0f, 0.7f, -0.1f);
        var rib = Shape.Tube(0.45f, 0.1f, 5, Shape.Curve(new(4.2f, -0.5f, 0f), new(5.4f, 3f, 0f), new(3.2f, 5f, 0f))).Paint(Bone);
        var books = Shape.Repeat(3, i => Shape.Box(2f, 0.5f, 1.5f).Paint(face => face.Normal.Y > 0.5f ? i == 2 ? Red : Blue : Cream)
            .TurnY(i * 25f).Move(-3f, i * 0.5f, 2f));
        return Giver(Body(feathers, Cream, Orange) + OnShoulders(head), Perches.Islet(5.4f, Stone, DarkStone, 8),
            rib.TurnY(25f).Mirror() + rib.TurnY(50f).Mirror() + books);
    }

    private static QuestGiverModel Ghost()
    {
        var sheet = Color.Hex(0xE8F4FF);
        // Mirror doubles the arm alone, as a method call binds before the plus; the trailing end
        // stays on one side.
        var body = Shape.Tube(1.7f, 0.1f, 8, new(0f, 4f, 0f), new(0f, 2.4f, 0.2f), new(0.6f, 1.2f, 0.4f), new(1.8f, 0.8f, 0.8f),
            new(2.8f, 1.3f, 1f))
            + Shape.Spike(new(1f, 3.3f, 0.4f), new(3f, 3.8f, 1f), 0.6f).Mirror();
        var head = Head(sheet) + OnFace(Shape.Dome(0.17f, 6, 2).Paint(Ink), 0f, -16f) + Hat(1.15f, 0.7f, Yellow, Yellow.Darker(0.15f));
        var figure = body.Paint(sheet) + OnShoulders(head) + Fittings.Lantern.Scale(2f).Move(-2.9f, 1.9f, 1f);
        var lamp = Shape.Cylinder(0.2f, 5f, 5).Paint(Iron) + Fittings.Lantern.Scale(2f).Move(0f, 5f, 0f);
        // The lamp goes with the perch, so it does not bob with the figure.
        return Giver(figure.GlowAtLeast(0.5f).Sway(_ => Vector3.UnitY * 0.35f), Perches.Rowboat(Purple), lamp.Move(4f, 0f, 1.4f));
    }

    private static QuestGiverModel Fox()
    {
        var beret = Shape.Ball(0.7f, 8, 4).Scale(1f, 0.4f, 1f).Paint(Navy).Move(0f, 0.95f, 0f).TurnZ(-8f);
        var head = Head(Orange) + Muzzle(White)
            + Shape.Spike(new(0.6f, 0.5f, 0.1f), new(1.1f, 1.6f, 0.1f), 0.42f).Paint(Orange.Darker(0.15f)).Mirror() + beret;
        // The sway is tied to the foot while the tail still stands upright at the origin; only
        // then is it laid over and moved into place.
        var tail = Shape.Lathe(6, (0.3f, 0f), (1f, 1.6f), (0.9f, 2.8f), (0f, 4.2f)).Paint(face => face.Centre.Y > 2.8f ? White : Orange)
            .SwayFromFoot(new(0f, 0f, 0.6f), 4f).TurnZ(-55f).Move(0.8f, 0.6f, -1.2f);
        return Giver(Body(Orange, White, Ink) + OnShoulders(head) + tail + Scarf(Teal), Perches.Raft(DarkWood),
            Belongings.Easel.TurnY(15f).Move(-3.6f, 0f, 0.8f));
    }

    private static QuestGiverModel Penguin()
    {
        var hat = Shape.Dome(0.85f).Paint(Red) + Shape.Torus(0.8f, 0.17f).Paint(White)
            + Shape.Ball(0.28f, 6, 4).Paint(White).Move(0f, 1f, 0f);
        // As with the owl, just the forward faces in the base colour turn white, before beak and
        // hat are added.
        var head = Head(Navy).Paint(White, face => face.Color == Navy && face.Normal.Z > 0.55f) + Beak(Orange, 0.6f)
            + hat.Move(0f, 0.6f, 0f).TurnX(-15f);
        // The glowing band is 0.05 wider than the drum, or it would be buried inside.
        var drum = Shape.Cylinder(1f, 2.2f).Paint(Silver) + Shape.Cylinder(1.05f, 0.8f).Paint(Plasma).Glow().Move(0f, 0.7f, 0f);
        return Giver(Body(Navy, White, Orange) + OnShoulders(head) + Scarf(Red), Perches.Islet(5.6f, Snow, Ice, 11),
            drum.Move(-3.4f, 0f, 0.6f) + Fittings.Mast(6f, Red).Move(3.6f, 0f, -1.2f));
    }
}
