using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>The aliens' elder, who regains his strength and his finery piece by piece. Everything faces +z.</summary>
public static class ElderModels
{
    /// <summary>One to begin with, one for each piece of the machine, and his full glory.</summary>
    public const int LevelCount = MachineModels.PieceCount + 2;

    public const float Radius = 12f;

    private const float PlinthRing = 8.6f;
    private const float PlinthHeight = 1.2f;

    private static readonly Lazy<Mesh>[] Levels = [.. Enumerable.Range(0, LevelCount)
        .Select(level => new Lazy<Mesh>(() => Dressed(level).Build()))];

    /// <summary>His islet, with a plinth for each piece.</summary>
    public static Mesh Shrine { get; } = BuildShrine().Build();

    public static Vector3 Stand => new(0f, Perches.Floor + 0.8f, 0f);
    public static Vector3 MarkerPlace => new(0f, 15f, 0f);

    /// <summary>Stands on y = 0, to be placed at <see cref="Stand"/>.</summary>
    public static Mesh Figure(int level) => Levels[level].Value;

    /// <summary>Where the centre of a piece, from 1, hovers over its plinth.</summary>
    public static Vector3 PiecePlace(int piece) => PlinthPlace(piece - 1) + Vector3.UnitY * (PlinthHeight + 1.5f);

    internal static Shape Dressed(int level)
    {
        var robe = Color.Lerp(Color.Hex(0x9A8FB0), Purple, Math.Min(1f, level / 4f));
        var beard = Shape.Spike(new(0f, -0.5f, 0.7f), new(0f, -1.5f, 1.9f), 0.6f, 5)
            + Shape.Spike(new(0.1f, 0.62f, 0.74f), new(1f, 0.6f, 0.55f), 0.17f).Mirror()
            + Shape.Spike(new(0f, -0.22f, 1f), new(0.85f, -0.5f, 0.95f), 0.2f).Mirror();
        var head = Aliens.Head(Plasma) + beard.Paint(White).Glow(0.3f) + From(7, Trinkets.Crown.Scale(0.45f).Move(0f, 0.72f, 0f));
        var staff = Shape.Cylinder(0.18f, 6.4f, 5).Paint(level < 5 ? DarkWood : Gold)
            + From(1, Shape.Gem(0.6f, 1.6f).Paint(Plasma).Glow().Move(0f, 7f, 0f));
        var cape = Shape.Sheet(5, 2,
            (u, v) => new Vector3((u - 0.5f) * (3f + 4f * v), 3.6f - 3.4f * v, -0.6f - MathF.Sin(u * MathF.PI) * (0.8f + 1.4f * v)))
            .Paint(Red);
        var sparks = Shape.Repeat(level,
            i => Shape.Gem(0.28f, 0.7f).Paint(Plasma).Glow().Sway(_ => Vector3.UnitY * 0.4f, _ => i).Move(0f, 1.6f, 3.3f)
            .TurnY(360f * (i + 0.5f) / level));
        var rays = Shape.Star(4.4f, 0.4f, points: 10, waist: 0.65f).TurnX(65f).Paint(Gold).Glow(0.9f).Move(0f, 5.4f, -2.2f);
        var whole = Critter.Body(robe, level < 2 ? robe : Gold, Aliens.Skin) + Critter.OnShoulders(head) + staff.Move(-2.9f, 0f, 0.8f)
            + sparks
            + From(3, cape) + From(9, Shape.Dome(0.9f, 6, 2).Paint(Gold).Move(1.6f, 2.9f, 0f).Mirror()) + From(LevelCount - 1, rays);
        return whole.Scale(1.05f + 0.035f * level);

        Shape From(int first, Shape finery) => level >= first ? finery : Shape.Empty;
    }

    // The ring is open at the back, where a piece would be hidden behind him.
    private static Vector3 PlinthPlace(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((index - (MachineModels.PieceCount - 1) / 2f) * 31f));
        return new Vector3(sin * PlinthRing, Perches.Floor, cos * PlinthRing);
    }

    private static Shape BuildShrine()
    {
        var plinth = Shape.Lathe(6, (1.4f, 0f), (1f, 0.8f), (1.3f, PlinthHeight)).Paint(face => face.Normal.Y > 0.9f ? Navy : Silver);
        var dais = Shape.Lathe(12, (5.4f, 0f), (5.2f, 0.4f), (4.4f, 0.4f), (4.2f, 0.8f)).Paint(Silver)
            + Shape.Ring(3.4f, 3.8f, 12).Paint(Plasma).Glow().Move(0f, 0.84f, 0f);
        return Perches.Islet(11.6f, Grass, Sand, 4) + dais.Move(0f, Perches.Floor, 0f)
            + Shape.Repeat(MachineModels.PieceCount, i => plinth.Move(PlinthPlace(i)));
    }
}
