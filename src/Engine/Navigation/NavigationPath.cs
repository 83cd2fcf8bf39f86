namespace Ropewake.Engine.Navigation;

/// <summary>A way over the water. Keep one and have it filled again, so that asking for paths allocates nothing.</summary>
public sealed class NavigationPath
{
    /// <summary>From the start to the end, at the water's height.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>False when the way ends short of its goal, as near to it as the water leads.</summary>
    public bool IsComplete { get; internal set; }

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Corners.Count; i++) length += Vector3.Distance(Corners[i - 1], Corners[i]);
            return length;
        }
    }
}
