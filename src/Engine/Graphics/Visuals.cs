namespace Ropewake.Engine.Graphics;

/// <summary>Everything in the world that wants to be drawn. The window reads it; a headless run ignores it.</summary>
public sealed class Visuals
{
    public Camera? Camera { get; internal set; }
    public Water? Water { get; internal set; }
    public Roster<MeshRenderer> Meshes { get; } = new();
    public Roster<LineRenderer> Lines { get; } = new();
    public Roster<WakeTrail> Wakes { get; } = new();

    /// <summary>Only the systems that are alive.</summary>
    public Roster<ParticleSystem> Particles { get; } = new();

    /// <summary>Whether the run is being drawn. Ornament may rest while it is not; the rules must never ask.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Whether somebody is watching and any of a sphere lies in view.</summary>
    public bool Shows(Vector3 centre, float radius) => IsWatched && Camera is { } camera && camera.Sees(centre, radius);

    internal void Advance(float seconds)
    {
        if (seconds <= 0f) return;
        foreach (var system in Particles) system.Advance(this, seconds);
        if (!IsWatched) return;
        foreach (var wake in Wakes) wake.Advance(this, seconds);
    }
}
