namespace Ropewake.Engine.Graphics;

/// <summary>A picture, known by its name. The window finds the drawing of that name and renders it at the size it needs.</summary>
public sealed record Sprite(string Name);
