namespace Ropewake.Desktop.Rendering;

/// <summary>Draws each line as a ribbon that faces the camera and is shaded as if it were round.</summary>
internal sealed class RopePass(QuadStream quads)
{
    /// <summary>A rope is never drawn thinner than this many pixels to either side, or it would break into dots.</summary>
    private const float ThinnestPixels = 1.4f;

    private readonly ShaderProgram program = new("quad", "rope");

    public void Draw(in Viewpoint view, Roster<LineRenderer> lines)
    {
        program.Use(view);
        foreach (var line in lines)
            if (line.Points.Count >= 2) Add(line, view);
        quads.Flush();
    }

    private void Add(LineRenderer line, in Viewpoint view)
    {
        var points = line.Points;
        var radius = Math.Max(line.Radius, ThinnestPixels * view.PixelSize * Vector3.Distance(points[0], view.Eye));
        var (left, right, along) = (default(Corner), default(Corner), 0f);
        for (var i = 0; i < points.Count; i++)
        {
            var (before, point, after) = (points[Math.Max(i - 1, 0)], points[i], points[Math.Min(i + 1, points.Count - 1)]);
            var half = Vector3.Cross(after - before, point - view.Eye).Normalized() * radius;
            if (line.Twisted) along += Vector3.Distance(before, point) / radius;

            var nextLeft = new Corner(point - half, new Vector2(-1f, along), line.Color);
            var nextRight = new Corner(point + half, new Vector2(1f, along), line.Color);
            if (i > 0) quads.Add(left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }
}
