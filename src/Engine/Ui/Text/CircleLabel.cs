namespace Ropewake.Engine.Ui;

/// <summary>
/// Text that lies on the water along a circle around its object, under a <see cref="WorldCanvas"/> whose cull radius covers it.
/// The radius and the font size are in world units, times the object's scale.
/// </summary>
public sealed class CircleLabel(string text = "") : Label(text)
{
    public float Radius { get; set; } = 10f;

    /// <summary>How many times the text stands around the circle.</summary>
    public int Repeats { get; set; } = 1;

    public override bool Overflows => false;

    internal override void Paint(IPainter painter, in Placement placement)
    {
        if (Owner.FindInParents<WorldCanvas>()?.Viewer is not { } camera) return;
        for (var repeat = 0; repeat < Repeats; repeat++)
        {
            var middle = MathF.PI + MathF.Tau * repeat / Repeats;
            if (Outline > 0f) PaintArc(painter, placement, camera, middle, asOutline: true);
            PaintArc(painter, placement, camera, middle, asOutline: false);
        }
    }

    private void PaintArc(IPainter painter, Placement placement, Camera camera, float middle, bool asOutline)
    {
        // On the near half the text runs the other way round, so that it is never upside down.
        var way = MathF.Cos(middle) < 0f ? -1f : 1f;
        var (size, radius) = (FontSize * Owner.Scale.X, Radius * Owner.Scale.X);
        var along = -PreferredWidth * Owner.Scale.X / 2f;
        foreach (var glyph in Parsed.Glyphs)
        {
            var width = glyph.Advance * size;
            var (sin, cos) = MathF.SinCos(middle + way * (along + width / 2f) / radius);
            var point = Owner.Position + new Vector3(sin, 0f, cos) * radius;
            along += width;
            if (!camera.Sees(point, size)) continue;

            var centre = camera.WorldToScreen(point);
            var right = camera.WorldToScreen(point + new Vector3(cos, 0f, -sin) * way) - centre;
            var up = camera.WorldToScreen(point + new Vector3(sin, 0f, cos) * way) - centre;
            placement.ToScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, centre.X, centre.Y);
            PaintGlyph(painter, placement, glyph, new Vector2(-width / 2f, -TextLayout.Baseline * size), size, asOutline);
        }
    }
}
