namespace Ropewake.Engine.Graphics;

/// <summary>Everything in the world that wants to be drawn. The window reads it; a headless run ignores it.</summary>
public sealed class Visuals
{
    public Camera? Camera { get; internal set; }
    public Roster<MeshRenderer> Meshes { get; } = new();
}
