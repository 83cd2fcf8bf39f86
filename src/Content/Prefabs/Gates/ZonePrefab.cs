using System.Collections.Concurrent;

namespace Ropewake.Content.Prefabs;

/// <summary>A level zone's rim: a line of buoys wherever it crosses water, with the level written along it.</summary>
public static class ZonePrefab
{
    private const float BuoySpacing = 5f;
    private const float LetterHeight = 4.2f;

    /// <summary>The length of rim from one saying of the level to the next.</summary>
    private const float SignLength = 62f;

    /// <summary>The radius of the sign's circle before the zone scales it.</summary>
    private const float SignRadius = 20f;

    private static readonly ConcurrentDictionary<LevelZone, Mesh> Built = new();

    public static SceneObject Create(LevelZone zone)
    {
        var sign = new CircleLabel
        {
            FontSize = LetterHeight * SignRadius / zone.Radius,
            Repeats = Math.Max((int)(MathF.Tau * zone.Radius / SignLength), 1),
            Wording = FirstSaying,
            Bold = true,
            Color = Color.White,
            Outline = 0.11f,
            OutlineColor = Theme.DeepNavy,
        };
        var boundary = new SceneObject("Boundary").With(new MeshRenderer(Built.GetOrAdd(zone, Buoys)) { SwaySpeed = 2f })
            .With(new SceneObject("Sign").With(new WorldCanvas { CullRadius = zone.Radius }, sign));
        var centre = new SceneObject("Level zone").At(zone.Centre.AtHeight()).With(boundary);
        return centre.With(new ZoneProvider(new ZoneComponent(centre, sign, sign, zone.RequiredLevel, zone.Radius)));
    }

    // The provider strings several sayings together. Spaced out one by one, they can be read wherever the boat meets the rim.
    private static string FirstSaying(string text) => text[..(text.Length / ZoneProvider.SignRepeats)];

    // Only the stretch that a boat below the level can sail up to.
    private static Mesh Buoys(LevelZone zone)
    {
        var buoy = Shape.Lathe(6, (0f, -1f), (1.2f, 0f), (0.9f, 0.9f), (0f, 1.6f));
        var line = Shape.Rod(new Vector3(0f, 0.2f, 0f), new Vector3(BuoySpacing, 0.2f, 0f), 0.18f, sides: 3).Paint(Palette.White);
        var count = (int)(MathF.Tau * zone.Radius / BuoySpacing);
        return Shape.Repeat(count, i =>
        {
            var heading = 360f * i / count;
            var place = Vector3.UnitZ.Rotated(Rotations.Yaw(heading)) * (zone.Radius - LetterHeight);
            var onMap = zone.Centre + place.Flat();
            return SeaMap.SeaAt(onMap).Number >= zone.RequiredLevel || SeaMap.Coast.Clearance(onMap) <= 0f
                ? Shape.Empty
                : (buoy.Paint(i % 2 == 0 ? Palette.Coral : Palette.White) + line).TurnY(heading).Move(place)
                    .Sway(_ => Vector3.UnitY * 0.2f, _ => i * 0.6f);
        }).Build();
    }
}
