/*
 * Builds and caches the two meshes of a gate. Posts makes one post by gate kind and mirrors it to
 * the far side; Body joins a Wall, also chosen by kind, to a Sign. Shapes are modelled around the
 * middle of the passage with y = 0 at the water, and the walls spread their repeated pieces with
 * Along.
 */
using System.Collections.Concurrent;
using static Ropewake.Content.Models.Palette;

namespace Ropewake.Content.Models;

/// <summary>A gate is two posts that stay and a body that sinks. Both lie along x, about the middle of their passage.</summary>
public static class GateModels
{
    /// <summary>How far under the water everything reaches, so that nothing is seen to end.</summary>
    private const float Foot = -5f;

    /// <summary>
    /// A passage's mesh is kept after its first request and handed out again to later callers, so
    /// they share it. Threads racing for the same passage may each build one, but GetOrAdd stores
    /// and returns a single mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<Passage, Mesh> BuiltPosts = new();
    private static readonly ConcurrentDictionary<Passage, Mesh> BuiltBodies = new();

    /// <summary>
    /// The post moves out by half the span before mirroring, so the centres end up a full span
    /// apart.
    /// </summary>
    public static Mesh Posts(Passage passage) =>
        BuiltPosts.GetOrAdd(passage, static passage => Post(passage).Move(passage.Span / 2f, 0f, 0f).Mirror().Build());

    public static Mesh Body(Passage passage) => BuiltBodies.GetOrAdd(passage, static passage => (Wall(passage) + Sign(passage)).Build());

    /// <summary>
    /// StartWall and WinterBarrier have their own posts and walls and never ask for a livery.
    /// </summary>
    private static Color Livery(GateKind kind) => kind switch
    {
        GateKind.Level => Blue,
        GateKind.Toll => Gold,
        GateKind.Quest => Purple,
        GateKind.ShortCut => Green,
        GateKind.KeyCove => Teal,
        _ => Coral,
    };

    private static Shape Post(Passage passage) => passage.Kind switch
    {
        GateKind.StartWall => Beacon(),
        GateKind.WinterBarrier => IceProps.Spikes(Ice, 1).Scale(2.3f),
        _ => Tower(Livery(passage.Kind), snowy: SeaMap.Sea(passage.To).IsWinter),
    };

    private static Shape Wall(Passage passage) => passage.Kind switch
    {
        GateKind.StartWall => Boom(passage.Span),
        GateKind.WinterBarrier => IceWall(passage.Span),
        GateKind.Quest or GateKind.KeyCove => Bars(passage.Span, Livery(passage.Kind)),
        _ => Palisade(passage.Span, Livery(passage.Kind)),
    };

    // The sign turns to the camera, whichever way the passage runs.
    private static Shape Sign(Passage passage)
    {
        // The height is the plaque's centre. Scaled by 4.4 and tilted, its rim reaches about 3.3
        // lower. The last case serves WinterBarrier, whose ice stands taller than the other walls.
        var (emblem, height) = passage.Kind switch
        {
            GateKind.StartWall => (Emblems.Fish(), 5.5f),
            GateKind.Level => (Emblems.Star(), 10f),
            GateKind.Toll => (Emblems.Coin(), 10f),
            GateKind.Quest => (Emblems.Quest(), 10f),
            GateKind.ShortCut => (Emblems.Arrows(), 10f),
            GateKind.KeyCove => (Emblems.Key(), 10f),
            _ => (Emblems.Snowflake(), 16f),
        };
        var stand = Shape.Lathe(8, (2.6f, Foot), (2.6f, 1.2f), (1.4f, 2.4f), (1.2f, height - 1f)).Paint(White);
        // The turn comes last, so the tilt and the 0.8 offset go round with the sign.
        return stand + emblem.Scale(4.4f).TurnX(45f).Move(0f, height, 0.8f).TurnY(180f - passage.Heading);
    }

    private static Shape Tower(Color livery, bool snowy)
    {
        var footing = Shape.Lathe(8, (6f, Foot), (4.8f, 2f), (4f, 2.6f)).Paint(Stone).Mottle(0.1f);
        // The coloured band is the segment between the rings at 5 and 7; moving either ring
        // changes which faces fall inside the limits.
        var shaft = Shape.Lathe(8, (3.7f, 2f), (3.45f, 5f), (3.3f, 7f), (3.1f, 10f), (4.1f, 11f), (4.1f, 11.8f))
            .Paint(face => face.Centre.Y is > 5f and < 7f ? livery : Cream).Mottle(0.04f);
        // The lamp reaches y 14.2 and the roof starts at 14, so no gap shows between them.
        var lamp = Shape.Cylinder(2.5f, 2.4f).Paint(Lamp).Glow().Move(0f, 11.8f, 0f);
        var roof = Shape.Lathe(8, (4.2f, 14f), (2.2f, 16f), (0f, 19f)).Paint(face => snowy && face.Centre.Y > 16f ? Snow : livery);
        return footing + shaft + lamp + roof + Pennant(Yellow).Move(0f, 18f, 0f);
    }

    private static Shape Beacon() => Shape.Lathe(7, (5f, Foot), (3.6f, 1.8f), (2.6f, 2.4f)).Jitter(0.3f).Paint(Stone).Mottle(0.1f)
        + Shape.Repeat(4, i => Shape.Cylinder(1.7f - 0.12f * i, 1.7f).Paint(i % 2 == 0 ? Coral : White).Move(0f, 2f + 1.7f * i, 0f))
        + Shape.Ball(1.4f).Paint(Lamp).Glow().Move(0f, 9.8f, 0f);

    /// <summary>
    /// The flag narrows to a point at x 4. Its sway is zero at the pole, which keeps it attached.
    /// </summary>
    private static Shape Pennant(Color color) => Shape.Cylinder(0.18f, 4f, 4).Paint(DarkWood)
        + Shape.Sheet(3, 1, (u, v) => new Vector3(4f * u, 3f + (v - 0.5f) * 2f * (1f - u), (v - 0.5f) * (1f - u))).Paint(color)
            .Sway(point => new Vector3(0f, 0f, point.X * 0.2f), point => point.X);

    private static Shape Palisade(float span, Color livery)
    {
        // Odd logs are 0.7 taller and slightly darker. Only the pointed tips have face centres
        // above 5.4, so they alone are pale.
        var logs = Along(span, 2.5f, i => Shape.Lathe(6, (1.35f, Foot), (1.35f, 5.4f + 0.7f * (i % 2)), (0f, 7.4f + 0.7f * (i % 2)))
            .Paint(face => face.Centre.Y > 5.4f ? PaleWood : Wood.Darker(0.1f * (i % 2))));
        var stud = Shape.Gem(0.5f, 0.9f).Paint(White).Move(0f, 4.3f, 1.6f).Around(2);
        return logs + Shape.Box(span, 1.5f, 4f, 0.2f).Paint(livery).Move(0f, 2.7f, 0f) + Along(span, 5f, _ => stud);
    }

    private static Shape Bars(float span, Color livery)
    {
        // Foot is negative, so 7 - Foot gives 12, a bar from -5 up to 7.
        var bar = Shape.Cylinder(0.5f, 7f - Foot, 5).Paint(Iron).Move(0f, Foot, 0f) + Shape.Gem(0.9f, 2.4f).Paint(Gold).Move(0f, 7.6f, 0f);
        return Along(span, 2.8f, _ => bar)
            + Shape.Box(span, 1.2f, 2.6f, 0.2f).Paint(livery).Move(0f, 0.6f, 0f).Row(2, new Vector3(0f, 3.8f, 0f));
    }

    private static Shape Boom(float span)
    {
        var floats = Along(span, 4.2f, i => Shape.Ball(1.7f).TurnZ(90f).Scale(1.15f, 1f, 1f).Paint(i % 2 == 0 ? Coral : White)
            .Move(0f, 0.6f, 0f));
        // The mirrored rods form a cross 2.8 wide, the same as the spacing used below, so
        // neighbouring crosses roughly meet. Change both together.
        var mesh = Shape.Rod(new(-1.4f, 1f, 0f), new(1.4f, 4.6f, 0f), 0.13f, 3).Mirror().Paint(Palette.Rope);
        var line = Shape.Rod(new(-span / 2f, 4.6f, 0f), new(span / 2f, 4.6f, 0f), 0.3f).Paint(Palette.Rope);
        return floats + Along(span, 2.8f, _ => mesh) + line;
    }

    private static Shape IceWall(float span) => Along(span, 5.5f, i =>
    {
        var height = 11f + 3f * Shape.Noise(Vector3.One, i).X;
        // Blocks are up to 9.2 wide but stand about 5.5 apart, so they overlap into a closed wall.
        // Upward faces become snow, and the rest shade towards ice with height.
        return Shape.Lathe(5, (4.6f, Foot), (4f, height * 0.5f), (3.2f, height), (0f, height + 2.5f)).TurnY(47f * i).Jitter(0.6f, i)
            .Paint(face => face.Normal.Y > 0.5f ? Snow : Color.Lerp(Sky.Darker(0.1f), Ice, face.Centre.Y / height)).Mottle(0.1f)
            .Glow(0.25f);
    });

    /// <summary>Parts spread evenly over the span, about a spacing apart.</summary>
    private static Shape Along(float span, float spacing, Func<int, Shape> part)
    {
        // Rounding to whole parts stretches or shrinks the spacing to fit: a span of 20 at 2.8
        // gives 7 parts about 2.86 apart, the first at -8.57. A span under half the spacing gives
        // a count of 0.
        var count = (int)MathF.Round(span / spacing);
        return Shape.Repeat(count, i => part(i).Move(span * ((i + 0.5f) / count - 0.5f), 0f, 0f));
    }
}
