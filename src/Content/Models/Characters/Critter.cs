using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The parts that the planet's talking animals share. A head is dressed at radius 1 and then set on its body.</summary>
internal static class Critter
{
    public static Shape Eyes { get; } = OnFace(
        Shape.Dome(0.29f, 8, 2).Scale(1f, 0.55f, 1.15f).Paint(White).Glow(0.6f)
            + Shape.Dome(0.17f, 6, 2).Paint(Ink).Move(0f, 0.08f, 0.02f), 25f, 16f).Mirror();

    /// <summary>Lays a part that points up on a head, so many degrees to the side and above the nose.</summary>
    public static Shape OnFace(Shape part, float aside, float above) => part.Move(0f, 0.92f, 0f).TurnX(90f - above).TurnY(aside);

    public static Shape Head(Color color) => Shape.Ball(1f, 10, 6).Paint(color) + Eyes;

    public static Shape Muzzle(Color color) =>
        OnFace(Shape.Ball(0.4f, 7, 4).Scale(1.2f, 0.8f, 0.8f).Paint(color) + Shape.Ball(0.14f, 5, 3).Paint(Ink).Move(0f, 0.3f, -0.12f),
            0f, -14f);

    public static Shape Beak(Color color, float length) => OnFace(Shape.Cone(0.33f, length, 5).Paint(color), 0f, -10f);

    /// <summary>Tipped back, so that the face shows under a hat to a camera that looks down.</summary>
    public static Shape OnShoulders(Shape head, float height = 4.7f) =>
        head.Scale(1.9f).TurnX(-30f).Move(0f, height, 0f).Sway(point => Vector3.UnitX * 0.06f * (point.Y - 3f));

    /// <summary>A pear with feet, one arm at rest and one waving.</summary>
    public static Shape Body(Color coat, Color belly, Color feet, Color? arms = null)
    {
        var trunk = Shape.Lathe(10, (1.2f, 0.1f), (1.8f, 0.8f), (1.85f, 1.8f), (1.5f, 2.8f), (0.9f, 3.6f))
            .Paint(face => face.Normal.Z > 0.6f ? belly : coat);
        var foot = Shape.Dome(0.7f, 6, 2).Scale(1f, 0.7f, 1.4f).Paint(feet).Move(0.9f, 0f, 1.3f);
        var arm = Shape.Ball(1f, 6, 4).Scale(0.45f, 1.2f, 0.6f).Move(0f, 1f, 0f).Paint(arms ?? coat);
        return trunk + foot.Mirror() + arm.TurnZ(125f).Move(-1.2f, 2.9f, 0.3f)
            + arm.SwayFromFoot(new(0.5f, 0f, 0f), 2f).TurnZ(-60f).Move(1.3f, 2.6f, 0.3f);
    }

    /// <summary>A crown with a band and a brim, set on a head.</summary>
    public static Shape Hat(float brim, float height, Color felt, Color band) =>
        Shape.Lathe(10, (brim, 0f), (0.72f, 0.12f), (0.7f, 0.32f), (0.62f, height), (0f, height + 0.08f))
            .Paint(face => face.Centre.Y is > 0.12f and < 0.32f ? band : felt).Move(0f, 0.66f, 0f).TurnX(-12f);

    public static Shape Spectacles(Color rim) => OnFace(Shape.Torus(0.36f, 0.07f, 8).Paint(rim).Move(0f, 0.12f, 0f), 25f, 16f).Mirror();

    public static Shape Scarf(Color color) => (Shape.Torus(1.35f, 0.42f, 8).Move(0f, 3.2f, 0f)
        + Shape.Box(0.8f, 1.9f, 0.3f).TurnX(-18f).Move(0.7f, 1.4f, 2.05f)).Paint(color);
}
