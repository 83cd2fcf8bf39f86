/*
 * Draws the sea in three steps that share one water map and one stream of quads. DrawSurface must
 * come first: it loads a map when it differs from the last one, then fills the half-size target
 * that Surface exposes. Loading turns each cell into a texel of colour and shore distance, and
 * lists the squares near a shore. DrawFoam then draws the listed squares that are in view, and
 * DrawWakes draws trails as strips of quads, into whatever target the caller has set.
 */
using Raylib_cs;
using Color = Ropewake.Engine.Graphics.Color;

namespace Ropewake.Desktop.Rendering;

/// <summary>The sea, the foam along its shores, and wakes.</summary>
internal sealed class WaterPass(QuadStream quads)
{
    /// <summary>The span of shore distances that the map's alpha holds; <c>common.glsl</c> has the same.</summary>
    private const float NearestShore = -4f, FarthestShore = 20f;

    /// <summary>
    /// The shore distance below which a cell makes its square worth drawing. A larger value adds
    /// squares, and so pixels to fill.
    /// </summary>
    private const float FoamReach = 7f;

    /// <summary>Foam is drawn only on the squares, this many cells wide, that a shore passes through.</summary>
    private const int CellsPerSquare = 2;

    private readonly ShaderProgram water = new("sea", "water");
    private readonly ShaderProgram foam = new("sea", "foam");
    private readonly ShaderProgram wake = new("quad", "wake");
    private readonly Texture2D ripples = RippleTexture.Make();
    private readonly List<Rect> shores = [];
    private WaterMap? map;
    private Texture2D colours;
    private RenderTexture2D surface;

    /// <summary>What <see cref="DrawSurface"/> drew last.</summary>
    public Texture2D Surface => surface.Texture;

    /// <summary>Draws the sea for a picture of the given size, at half of it: nothing on the water is sharp enough to need more.</summary>
    public void DrawSurface(in Viewpoint view, WaterMap current, ShadowMap shadows, int width, int height)
    {
        // Prepare and DrawFoam rely on the map, texture and shore list that this leaves behind.
        if (map != current) Load(current);
        // Rounding up keeps an odd size covered and a size of 1 from becoming 0: 1081 gives 541.
        Gl.Resize(ref surface, (width + 1) / 2, (height + 1) / 2);
        Gl.DrawInto(surface);
        Gl.Copying();
        Gl.Clear();
        Prepare(water, view, shadows);
        quads.Add(Rect.Between(view.Sea.Min - Vector2.One, view.Sea.Max + Vector2.One));
        quads.Flush();
    }

    public void DrawFoam(in Viewpoint view, ShadowMap shadows)
    {
        Prepare(foam, view, shadows);
        // The list spans the whole map, so squares out of view are passed over here.
        foreach (var shore in shores)
            if (shore.Overlaps(view.Sea)) quads.Add(shore);
        quads.Flush();
    }

    public void DrawWakes(in Viewpoint view, Roster<WakeTrail> trails)
    {
        wake.Use(view).Bind("ripples", 0, ripples);
        foreach (var trail in trails)
        {
            // Each point is joined to the one before it, so a trail of fewer than two points draws
            // nothing. The four corners go round the outline of the quad; another order would make
            // its sides cross.
            for (var i = 1; i < trail.Points.Count; i++)
            {
                var (from, to) = (Across(trail, i - 1), Across(trail, i));
                quads.Add(from.Left, from.Right, to.Right, to.Left);
            }
        }

        quads.Flush();
    }

    private static (Corner Left, Corner Right) Across(WakeTrail trail, int index)
    {
        var point = trail.Points[index];
        // Age runs from 0 when the point is born to 1 at the end of its lifetime, and is also
        // handed to the shader beside the side, -1 or 1.
        var age = Scalar.Clamp01((float)(Time.Elapsed - point.Born) / trail.Lifetime);
        // The square root makes a wake spread fast at first and slowly later. With Width 2, owner
        // scale 1, Growth 3 and age 0.25, the factor is 2, so each side lies 2 from the middle.
        var half = point.Side * (trail.Width * trail.Owner.Scale.X * Scalar.Lerp(1f, trail.Growth, MathF.Sqrt(age)) / 2f);
        // The strip's first point is fully transparent, so that end fades in rather than starting
        // with a hard edge.
        var color = trail.Color.WithAlpha(index == 0 ? 0f : trail.Color.A * point.Strength);
        return (new Corner((point.Position - half).AtHeight(), new Vector2(-1f, age), color),
            new Corner((point.Position + half).AtHeight(), new Vector2(1f, age), color));
    }

    private static Rgba Texel(WaterCell cell)
    {
        // 1 at the shore and on land, falling to 0 where the shelf ends. Halfway out, the blend
        // below is 0.25 * 1.5 = 0.375 shallow; the twelfth power keeps the lightening close to the
        // waterline.
        var shelf = 1f - Scalar.Clamp01(cell.ShoreDistance / WaterMap.ShelfWidth);
        var color = Color.Lerp(cell.Deep, cell.Shallow, shelf * shelf * (2f - shelf)).Lighter(0.22f * MathF.Pow(shelf, 12f));
        // The alpha carries distance, not opacity: a cell at the shore stores 4/24, about 0.17,
        // and one 8 away stores 0.5.
        return color.WithAlpha(Scalar.InverseLerp(NearestShore, FarthestShore, cell.ShoreDistance));
    }

    private void Prepare(ShaderProgram program, in Viewpoint view, ShadowMap shadows) =>
        shadows.Lend(program.Use(view)).Set("mapArea", map!.Area).Bind("ripples", 0, ripples).Bind("map", 2, colours);

    private void Load(WaterMap next)
    {
        if (map is not null) Raylib.UnloadTexture(colours);
        map = next;
        var texels = new Rgba[next.Cells.Length];
        // Each index writes only its own texel, so the threads need no lock; the upload waits
        // until they are done.
        Parallel.For(0, texels.Length, i => texels[i] = Texel(next.Cells[i]));
        colours = Gl.Texture(texels, next.Columns, next.Rows, TextureWrap.Clamp);

        shores.Clear();
        // The width of a square in world units. It serves for both axes, so cells are taken to be
        // square.
        var side = next.Area.Width / next.Columns * CellsPerSquare;
        for (var row = 0; row * CellsPerSquare < next.Rows; row++)
        {
            for (var column = 0; column * CellsPerSquare < next.Columns; column++)
                if (HasFoam(next, column, row)) shores.Add(Rect.Between(At(column, row), At(column + 1, row + 1)));
        }

        Vector2 At(int column, int row) => next.Area.Min + new Vector2(column, row) * side;
    }

    private static bool HasFoam(WaterMap map, int column, int row)
    {
        // Looks one cell beyond the square on each side, clamped to the map, so foam near a border
        // is not cut off there. Row 3 owns cell rows 6 and 7 and checks 5 to 8.
        for (var y = Math.Max(row * CellsPerSquare - 1, 0); y <= Math.Min((row + 1) * CellsPerSquare, map.Rows - 1); y++)
        {
            for (var x = Math.Max(column * CellsPerSquare - 1, 0); x <= Math.Min((column + 1) * CellsPerSquare, map.Columns - 1); x++)
                if (map.Cells[y * map.Columns + x].ShoreDistance is > NearestShore and < FoamReach) return true;
        }

        return false;
    }
}
