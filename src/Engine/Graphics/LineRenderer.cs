namespace Ropewake.Engine.Graphics;

/// <summary>A round rope through points of the world. Fewer than two points draw nothing.</summary>
public sealed class LineRenderer : Behaviour
{
    public List<Vector3> Points { get; } = [];
    public float Radius { get; set; } = 0.15f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it shows the twist of a laid rope rather than a smooth line.</summary>
    public bool Twisted { get; set; } = true;

    protected override void OnEnable() => Run.Current.Visuals.Lines.Add(this);

    protected override void OnDisable() => Run.Current.Visuals.Lines.Remove(this);
}
