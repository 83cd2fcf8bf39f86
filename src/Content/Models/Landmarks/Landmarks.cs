/*
 * Maps a landmark's name to the method that shapes it, and keeps each built mesh for later calls.
 */
using System.Collections.Concurrent;

namespace Ropewake.Content.Models;

/// <summary>The one sight that each sea is known by. Each stands on y = 0, within about 16 of its middle.</summary>
public static class Landmarks
{
    /// <summary>
    /// Keys are matched by exact case. The methods are stored, not called, so listing a landmark
    /// costs no building.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Makers = new()
    {
        ["Lighthouse"] = CoastLandmarks.Lighthouse,
        ["Windmill"] = CoastLandmarks.Windmill,
        ["GiantClam"] = CoastLandmarks.GiantClam,
        ["Galleon"] = CoastLandmarks.Galleon,
        ["LanternTree"] = WildLandmarks.LanternTree,
        ["Leviathan"] = WildLandmarks.Leviathan,
        ["EmeraldTemple"] = WildLandmarks.EmeraldTemple,
        ["Igloos"] = WinterLandmarks.Igloos,
        ["Rookery"] = WinterLandmarks.Rookery,
        ["Mammoth"] = WinterLandmarks.Mammoth,
        ["AuroraStones"] = WinterLandmarks.AuroraStones,
        ["BlackSpire"] = WinterLandmarks.BlackSpire,
        ["Pole"] = WinterLandmarks.Pole,
    };

    private static readonly ConcurrentDictionary<string, Mesh> Built = new();

    public static bool Has(string name) => Makers.ContainsKey(name);

    /// <summary>
    /// Two threads may both build a new name, but all callers get the one mesh that was stored. An
    /// unknown name throws KeyNotFoundException, so ask Has first.
    /// </summary>
    public static Mesh Named(string name) => Built.GetOrAdd(name, static name => Makers[name]().Build());
}
