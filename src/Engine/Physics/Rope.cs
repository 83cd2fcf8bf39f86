using System.Runtime.InteropServices;

namespace Ropewake.Engine.Physics;

/// <summary>
/// A rope from its object to <see cref="End"/>, simulated for the eye only: it swings, sags and floats on the water,
/// and rests while it is hidden or nobody is watching.
/// </summary>
public sealed class Rope(LineRenderer line) : Behaviour, ILateUpdate
{
    public const float NormalWeight = 10f;

    private const int Links = 12;
    private const int Relaxations = 6;
    private const float GravityPerWeight = 7f;
    private const float Damping = 5f;
    private const float LongestStep = 1f / 30f;

    private readonly Vector3[] before = new Vector3[Links + 1];

    /// <summary>The drawn radius; 0 hides the rope.</summary>
    public float Radius
    {
        get => line.Radius;
        set
        {
            line.Radius = value;
            if (value <= 0f) line.Points.Clear();
        }
    }

    /// <summary>At 0 the rope is weightless and drifts.</summary>
    public float WeightPerMetre { get; set; } = NormalWeight;

    /// <summary>How much longer the rope is than the straight line between its ends, as a share of that line.</summary>
    public float Slack { get; set; } = 0.01f;

    /// <summary>What the far end is tied to.</summary>
    public SceneObject? End { get; set; }

    public void LateUpdate()
    {
        if (Radius <= 0f || End is not { IsActive: true } end || !Run.Current.Visuals.IsWatched)
        {
            line.Points.Clear();
            return;
        }

        var (from, to) = (Owner.Position, end.Position);
        if (line.Points.Count == 0) LayStraight(from, to);
        var points = CollectionsMarshal.AsSpan(line.Points);
        Carry(points, from - points[0], to - points[Links]);
        Swing(points, Math.Min(Time.Delta, LongestStep));
        var linkLength = Vector3.Distance(from, to) * (1f + Slack) / Links;
        for (var i = 0; i < Relaxations; i++) Tighten(points, linkLength);
        Float(points);
    }

    private void LayStraight(Vector3 from, Vector3 to)
    {
        for (var i = 0; i <= Links; i++) line.Points.Add(before[i] = Vector3.Lerp(from, to, (float)i / Links));
    }

    // The ends take most of the rope along with them, so that it stays in shape at any speed.
    private void Carry(Span<Vector3> points, Vector3 nearMove, Vector3 farMove)
    {
        const float Carried = 0.9f;
        for (var i = 1; i < Links; i++)
        {
            var move = Vector3.Lerp(nearMove, farMove, (float)i / Links) * Carried;
            points[i] += move;
            before[i] += move;
        }

        points[0] += nearMove;
        points[Links] += farMove;
    }

    private void Swing(Span<Vector3> points, float seconds)
    {
        if (seconds <= 0f) return;
        var fall = Vector3.UnitY * (WeightPerMetre * GravityPerWeight * seconds * seconds);
        var kept = MathF.Exp(-Damping * seconds);
        for (var i = 1; i < Links; i++) (points[i], before[i]) = (points[i] + (points[i] - before[i]) * kept - fall, points[i]);
    }

    // The point that two links share stays in hand from one link to the next: reading it back from the span just written
    // held up every link.
    private static void Tighten(Span<Vector3> points, float linkLength)
    {
        var near = points[0];
        for (var i = 0; i < Links; i++)
        {
            var far = points[i + 1];
            var link = far - near;
            var excess = link - link.LimitedTo(linkLength);
            var nearShare = i == 0 ? 0f : i == Links - 1 ? 1f : 0.5f;
            points[i] = near + excess * nearShare;
            near = far - excess * (1f - nearShare);
        }

        points[Links] = near;
    }

    private void Float(Span<Vector3> points)
    {
        var lowest = Math.Min(Radius, points[Links].Y);
        for (var i = 1; i < Links; i++) points[i].Y = Math.Max(points[i].Y, lowest);
    }
}
