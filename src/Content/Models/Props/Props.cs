using System.Collections.Concurrent;

namespace Ropewake.Content.Models;

/// <summary>The small things that a sea's data file can scatter over its ground, by name. Each stands on y = 0.</summary>
public static class Props
{
    /// <summary>From the main colour and a seed for the details.</summary>
    private static readonly Dictionary<string, Func<Color, int, Shape>> Makers = new()
    {
        ["Anchor"] = WreckProps.Anchor,
        ["Aurora"] = IceProps.Aurora,
        ["Berg"] = IceProps.Berg,
        ["Bone"] = RockProps.OldBone,
        ["Boulders"] = RockProps.Boulders,
        ["BrainCoral"] = ReefProps.BrainCoral,
        ["BranchCoral"] = ReefProps.BranchCoral,
        ["Bush"] = PlantProps.Bush,
        ["Cargo"] = WreckProps.Cargo,
        ["Column"] = RockProps.Column,
        ["Crystals"] = RockProps.Crystals,
        ["DeadTree"] = PlantProps.DeadTree,
        ["Drift"] = IceProps.Drift,
        ["Fern"] = PlantProps.Fern,
        ["Floes"] = IceProps.Floes,
        ["Flowers"] = PlantProps.Flowers,
        ["Kelp"] = ReefProps.Kelp,
        ["KelpRaft"] = ReefProps.KelpRaft,
        ["LilyPads"] = PlantProps.LilyPads,
        ["Mangrove"] = PlantProps.Mangrove,
        ["Mast"] = WreckProps.Mast,
        ["Palm"] = PlantProps.Palm,
        ["Parasol"] = WreckProps.Parasol,
        ["Penguins"] = IceProps.Penguins,
        ["Pine"] = PlantProps.Pine,
        ["Reeds"] = PlantProps.Reeds,
        ["Ribs"] = RockProps.Ribs,
        ["Rowboat"] = WreckProps.Rowboat,
        ["Seaweed"] = ReefProps.Seaweed,
        ["Shell"] = ReefProps.Shell,
        ["Snowman"] = IceProps.Snowman,
        ["SnowPine"] = PlantProps.SnowPine,
        ["Spikes"] = IceProps.Spikes,
        ["Sponges"] = ReefProps.Sponges,
        ["Stack"] = RockProps.Stack,
        ["Starfish"] = ReefProps.Starfish,
        ["TableCoral"] = ReefProps.TableCoral,
        ["Toadstools"] = PlantProps.Toadstools,
        ["Tree"] = PlantProps.Tree,
        ["Tuft"] = PlantProps.Tuft,
        ["Tusk"] = RockProps.Tusk,
    };

    private static readonly ConcurrentDictionary<(string Name, Color Color), Mesh> Built = new();

    public static bool Has(string name) => Makers.ContainsKey(name);

    /// <summary>Whether a prop is meant to be seen from the front, and so should be turned to the camera.</summary>
    public static bool HasFront(string name) => name is "Aurora" or "Mast" or "Penguins" or "Snowman";

    /// <summary>Each colour of a prop also differs a little in shape.</summary>
    public static Mesh Named(string name, Color color) =>
        Built.GetOrAdd((name, color), static key =>
            Makers[key.Name](key.Color, (int)((key.Color.R + key.Color.G + key.Color.B) * 255f) % 11).Build());
}
