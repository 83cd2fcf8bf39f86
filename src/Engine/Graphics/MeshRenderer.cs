namespace Ropewake.Engine.Graphics;

public enum Shading
{
    /// <summary>Solid, in the sun's light.</summary>
    Lit,

    /// <summary>Blended by its alpha and unlit: rings, beams, fog banks.</summary>
    Translucent,
}

/// <summary>Draws a mesh where its object is. Renderers that share a mesh are drawn together.</summary>
public sealed class MeshRenderer(Mesh mesh) : Behaviour
{
    public Mesh Mesh { get; set; } = mesh;
    public Shading Shading { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Laid over the mesh's colours by its alpha: a hit's flash.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    /// <summary>Coats the mesh by its alpha, most thickly on what faces the sky: frost. It gives way to an overlay.</summary>
    public Color? RimColor { get; set; }

    /// <summary>Multiplies each corner's <see cref="Vertex.Sway"/>.</summary>
    public float SwayStrength { get; set; } = 1f;

    /// <summary>Radians; the swing is at SwayPhase + SwaySpeed × game time.</summary>
    public float SwayPhase { get; set; }

    /// <summary>Radians a game second, for things that sway by themselves.</summary>
    public float SwaySpeed { get; set; }

    protected override void OnEnable() => Run.Current.Visuals.Meshes.Add(this);

    protected override void OnDisable() => Run.Current.Visuals.Meshes.Remove(this);
}
