/*
 * Turns the interface's panels, pictures and letters into textured quads. Draw sets up blending
 * and clipping, then hands itself to the interface, which calls back into Panel, Picture and
 * Glyph. These let Enter take on the element's transform and clipping, fetch a stamp at the scale
 * that Enter returns, and queue quads of it. Enter must come first, since Snap and Corner read the
 * state that it leaves behind. Units and screen pixels count y up, texels count it down.
 */
using Ropewake.Desktop.Rendering;
using BlendMode = Raylib_cs.BlendMode;
using DrawMode = Raylib_cs.DrawMode;

namespace Ropewake.Desktop.Interface;

/// <summary>Draws the interface as quads of one atlas: one draw call, and more for each change of clipping and each large panel.</summary>
public sealed class InterfacePainter : IPainter
{
    private const int RadialSectors = 8;

    /// <summary>From this many pixels on, sparing a panel's middle the atlas is worth a draw call of its own.</summary>
    private const float LargeArea = 12_000f;

    private readonly ShaderProgram plain = new("plain", "plain");
    private readonly Atlas atlas;
    private readonly Stamps stamps;
    private Vector2 screen;
    private float density;
    private Rect clip;
    private Matrix3x2 toScreen;

    /// <summary>Whether the current element stands upright at the very size that its stamps are rendered at.</summary>
    private bool crisp;

    /// <param name="hasGraphicsCard">Without one the atlas takes the game's own memory, and the screen is unlikely to be dense.</param>
    public InterfacePainter(bool hasGraphicsCard)
    {
        atlas = new Atlas(hasGraphicsCard ? Atlas.Width : Atlas.Width / 2);
        stamps = new Stamps(atlas);
    }

    public IReadOnlySet<string> MissingDrawings => stamps.MissingDrawings;

    /// <summary>Needs Raylib set up for flat drawing in pixels from the top left.</summary>
    public void Draw(UserInterface ui)
    {
        (screen, density, clip) = (Screen.Current.Size, Canvas.ScreenScale, default);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        ui.Paint(this);
        Rlgl.SetTexture(0);
        // Changing the blend mode sends off the queued quads, so this must come before the scissor
        // test is switched off.
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    void IPainter.Panel(in Placement placement, Rect area, PanelShape shape, Color top, Color bottom)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;
        // The blur reaches beyond the area, so it counts here too. What is out of sight returns
        // before it can flush the batch or fill the atlas.
        if (!placement.Project(new Insets(-shape.Blur).Inside(area)).Overlaps(placement.Clip)) return;

        var scale = Enter(placement);
        var radius = Math.Min(shape.Radius, Math.Min(area.Width, area.Height) / 2f);
        // Rounding makes nearly equal shapes share one stamp, as the shape is the key that Stamps
        // keeps it under.
        var pixels = new PanelShape(
            MathF.Floor(radius * scale), MathF.Round(shape.Stroke * scale * 2f) / 2f, MathF.Round(shape.Blur * scale));
        var texels = stamps.Panel(pixels);
        var outer = new Insets(-(pixels.Blur + Atlas.Margin) / scale).Inside(Snap(area));
        // A radius of 8 pixels without blur gives a stamp 18 texels wide, so a corner takes 18 / 2
        // - 1 + 1 = 9 pixels, its margin included. On a small panel the corners shrink to meet in
        // the middle.
        var corner = Vector2.Min(new Vector2((texels.Width / 2f - 1f + Atlas.Margin) / scale), outer.Size / 2f);
        var (edge, joint) = (new Insets(-Atlas.Margin).Inside(texels), new Insets(texels.Width / 2f - 1f).Inside(texels));

        ReadOnlySpan<float> xs = [outer.X, outer.X + corner.X, outer.Max.X - corner.X, outer.Max.X];
        ReadOnlySpan<float> ys = [outer.Max.Y, outer.Max.Y - corner.Y, outer.Y + corner.Y, outer.Y];
        // Corner cells take the stamp's corners; the cells between them stretch its centre, which
        // keeps the corners undistorted at any panel size.
        ReadOnlySpan<Vector2> from = [edge.Min, texels.Centre, joint.Max];
        ReadOnlySpan<Vector2> to = [joint.Min, texels.Centre, edge.Max];

        // Rings have no middle, and that of a shadow is hidden by its panel.
        var hollow = shape.Stroke > 0f || shape.Blur > 0f;
        for (var row = 0; row < 3; row++)
        {
            // Each row gets its share of the gradient by height, so that the colours meet where
            // rows join.
            var upper = Color.Lerp(bottom, top, (ys[row] - outer.Y) / outer.Height);
            var lower = Color.Lerp(bottom, top, (ys[row + 1] - outer.Y) / outer.Height);
            for (var column = 0; column < 3; column++)
            {
                var middle = row == 1 && column == 1;
                if (hollow && middle) continue;
                var cell = Rect.Between(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                var part = Rect.Between(new Vector2(from[column].X, from[row].Y), new Vector2(to[column].X, to[row].Y));
                var large = middle && cell.Width * cell.Height * scale * scale > LargeArea;
                if (large) plain.UseForBatches();
                Quad(cell, part, upper, lower);
                if (large) Raylib.EndShaderMode();
            }
        }
    }

    void IPainter.Picture(in Placement placement, Rect area, Sprite? sprite, Color color, Fill fill)
    {
        if (!placement.Project(area).Overlaps(placement.Clip)) return;

        var scale = Enter(placement);
        var texels = stamps.Picture(sprite, area.Size * scale);
        // Where the stamp has the size asked for, give or take its rounding, the area takes on the
        // stamp's size, so that one texel falls on one pixel. A picture 24.3 pixels wide is drawn
        // 24 wide.
        if (crisp && Vector2.Distance(texels.Size, area.Size * scale) < 1f)
            area = Rect.Between(Snap(area.Min), Snap(area.Min) + texels.Size / scale);

        if (fill is { Method: FillMethod.Radial, Amount: < 1f })
        {
            Sweep(area, texels, color, fill.Amount);
            return;
        }

        var part = fill.Of(texels);
        // Texels run downwards, so the part is moved to the stamp's lower edge: 10 texels of a
        // stamp from 100 to 140 start at 130.
        Quad(fill.Of(area), part with { Y = texels.Max.Y - part.Height }, color, color);
    }

    void IPainter.Glyph(in Placement placement, Vector2 origin, Letter letter, float size, float swell, Color color)
    {
        var scale = Enter(placement);
        var phase = 0;
        if (crisp)
        {
            var pen = Vector2.Transform(origin, toScreen);
            // A pen at 10.7 gives phase 2 and moves back to 10, as the stamp itself holds the
            // shift of 2/3 pixel. The cap is for a fraction that rounds up to 1.
            phase = Math.Min((int)((pen.X - MathF.Floor(pen.X)) * Stamps.Phases), Stamps.Phases - 1);
            origin += (new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)) - pen) / scale;
        }

        // Half pixels are fine enough, and keep a text whose size is animated from filling the atlas.
        var pixels = Math.Max(MathF.Round(size * scale * 2f) / 2f, 1f);
        var (texels, corner) = stamps.Glyph(letter, pixels, MathF.Round(swell * scale * 4f) / 4f, phase);
        // The stamp's corner is its top left with y down, and the area needs its bottom left with
        // y up: a corner at -10 and a height of 12 put it 2 pixels below the pen.
        var min = origin + new Vector2(corner.X, -corner.Y - texels.Height) / scale;
        Quad(Rect.Between(min, min + texels.Size / scale), texels, color, color);
    }

    /// <summary>Takes on an element's clipping and transform, and gives the pixels to a unit at which to render its stamps.</summary>
    private float Enter(in Placement placement)
    {
        if (placement.Clip != clip)
        {
            clip = placement.Clip;
            // Quads queued so far belong to the old clipping and must be drawn before it changes.
            Rlgl.DrawRenderBatchActive();
            Rlgl.Scissor((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y), (int)MathF.Round(clip.Width), (int)MathF.Round(clip.Height));
        }

        toScreen = placement.ToScreen;
        crisp = toScreen is { M12: 0f, M21: 0f } && Math.Abs(toScreen.M11 - density) + Math.Abs(toScreen.M22 - density) < 1e-3f;
        if (crisp) return density;

        // Whatever is scaled borrows the stamps of the nearest power of two, so that a tween renders only a few.
        var zoom = Math.Max(toScreen.X.Length(), toScreen.Y.Length()) / density;
        // The 0.3 lets a stamp be enlarged by up to about 1.23 before the next size is taken: a
        // zoom of 1.2 uses size 1, and 1.5 uses size 2. The clamp keeps the result above zero even
        // for a zoom of 0.
        return density * MathF.Pow(2f, Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) - 0.3f), -1f, 4f));
    }

    private Vector2 Snap(Vector2 point)
    {
        if (!crisp) return point;
        var pixel = Vector2.Transform(point, toScreen);
        // Round takes halves to the even number; the nudge sends 2.5 to 3 just as it sends 3.5 to
        // 4, so equal gaps stay equal.
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / density;
    }

    private Rect Snap(Rect area) => Rect.Between(Snap(area.Min), Snap(area.Max));

    private void Quad(Rect area, Rect texels, Color top, Color bottom)
    {
        // Empty cells are usual here, as when a panel's corners meet.
        if (area.Width <= 0f || area.Height <= 0f) return;
        Begin();
        Corner(area, texels, Anchor.TopLeft, top);
        Corner(area, texels, Anchor.BottomLeft, bottom);
        Corner(area, texels, Anchor.BottomRight, bottom);
        Corner(area, texels, Anchor.TopRight, top);
        Rlgl.End();
    }

    private void Sweep(Rect area, Rect texels, Color color, float amount)
    {
        Begin();
        // An amount of 0.3 gives three sectors, the last cut short at 0.3. Each is a triangle,
        // drawn as a quad whose last corner is repeated.
        for (var sector = 0; sector < amount * RadialSectors; sector++)
        {
            var end = OnSquare(Math.Min((sector + 1f) / RadialSectors, amount));
            Corner(area, texels, Anchor.Centre, color);
            Corner(area, texels, OnSquare((float)sector / RadialSectors), color);
            Corner(area, texels, end, color);
            Corner(area, texels, end, color);
        }

        Rlgl.End();

        static Vector2 OnSquare(float turn)
        {
            // The sine serves as x, so turns start at the top and run clockwise. Dividing by the
            // larger part pushes the point out to the square's edge; an eighth of a turn lands on
            // its corner.
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Centre + new Vector2(x, y) / (2f * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    private void Begin()
    {
        // Makes room for a full sweep, the most vertices drawn between Begin and End, so that the
        // batch cannot run out halfway.
        Rlgl.CheckRenderBatchLimit(4 * RadialSectors);
        Rlgl.SetTexture(atlas.TextureId);
        Rlgl.Begin(DrawMode.Quads);
    }

    private void Corner(Rect area, Rect texels, Vector2 share, Color color)
    {
        var point = Vector2.Transform(area.Min + area.Size * share, toScreen);
        // The blend mode expects premultiplied colour.
        Rlgl.Color4f(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Rlgl.TexCoord2f((texels.X + texels.Width * share.X) / Atlas.Width, (texels.Max.Y - texels.Height * share.Y) / atlas.Height);
        // Flat drawing counts y from the top, hence the flip; the depth lies midway between its
        // near and far planes.
        Rlgl.Vertex3f(point.X, screen.Y - point.Y, -0.5f);
    }
}
