using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>What people stand on out at sea. Each has its floor at <see cref="Floor"/>.</summary>
internal static class Perches
{
    public const float Floor = 1f;

    public static Shape Raft(Color bark) =>
        Shape.Repeat(7, i => Fittings.Log(0.75f, 9f + i * 5 % 3 * 0.5f, bark.Lighter(i % 2 * 0.15f)).Move((i - 3) * 1.4f, Floor - 0.7f, 0f))
        + Shape.Box(10f, 0.25f, 0.4f).Paint(Palette.Rope).Move(0f, Floor - 0.1f, 3.5f).Around(2);

    public static Shape Islet(float radius, Color top, Color side, int seed) =>
        Shape.Lathe(9, (radius * 1.35f, -3f), (radius * 1.12f, 0f), (radius * 0.92f, Floor), (0f, Floor))
            .Jitter(new Vector3(radius * 0.09f, 0f, radius * 0.09f), seed).Paint(face => face.Normal.Y > 0.95f ? top : side).Mottle(0.05f);

    public static Shape Rowboat(Color paint) => Planking.Shell(new Hull(11f, 6f, Floor, _ => Shape.Empty), paint, White, paint, Wood).TurnY(70f);

    public static Shape Surfboard() =>
        Shape.Lathe(12, (0.8f, -0.2f), (1f, 0.6f), (0.9f, Floor), (0.55f, Floor), (0.3f, Floor)).Scale(6.5f, 1f, 2.8f)
            .Paint(face => new Vector2(face.Centre.X / 6.5f, face.Centre.Z / 2.8f).Length() is > 0.3f and < 0.55f ? Coral : Yellow).TurnY(15f);

    public static Shape Buoy() =>
        Shape.Lathe(12, (3.5f, -1f), (5f, 0.2f), (4.7f, Floor), (3.6f, Floor))
            .Paint(face => new Vector2(face.Centre.X, face.Centre.Z).Length() < 3.5f ? Iron : face.Centre.X * face.Centre.Z > 0f ? Red : White);

    public static Shape LilyPad(float radius) =>
        Shape.Extrude(Floor, [(0f, radius * 0.45f), .. Shape.Circle(14, radius).Select(point => (point.X, point.Z))]).Paint(Leaf).Mottle(0.1f).TurnY(40f);
}
