namespace Ropewake.Tools.Gallery;

/// <summary>Ways to set up a picture.</summary>
public static class Poses
{
    public const float GamePitch = 52f;
    public const float GameDistance = 115f;

    /// <summary>Looks at a point through a new camera, which takes over from the game's.</summary>
    public static void LookAt(this Sandbox run, Vector3 point, float distance = GameDistance, float pitch = GamePitch)
    {
        var rotation = Rotations.Euler(pitch, 0f, 0f);
        var place = point - Vector3.UnitZ.Rotated(rotation) * distance;
        var camera = new Camera { Near = distance / 20f, Far = Math.Max(1200f, distance * 4f) };
        run.Run.Scene.Add(new SceneObject("Gallery camera") { LocalPosition = place, LocalRotation = rotation }.With(camera));
    }

    /// <summary>Sets meshes out in rows on open water, at a height, and frames them.</summary>
    public static void LineUp(this Sandbox studio, IEnumerable<Mesh> meshes, float spacing, float height = 0f, float yaw = 130f) =>
        studio.LineUp(meshes.Select(mesh => new SceneObject().At(Vector3.UnitY * height).With(new MeshRenderer(mesh))), spacing, yaw);

    /// <summary>Sets objects out in rows on open water, from the far left, each at its own height, and frames them.</summary>
    public static void LineUp(this Sandbox studio, IEnumerable<SceneObject> models, float spacing, float yaw = 130f)
    {
        List<SceneObject> all = [.. models];
        var columns = Math.Min(all.Count, (int)MathF.Ceiling(MathF.Sqrt(all.Count * 1.5f)));
        var rows = (all.Count + columns - 1) / columns;
        foreach (var (i, model) in all.Index())
        {
            var place = new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns) * spacing;
            studio.Run.Scene.Add(model.At(place.AtHeight(model.LocalPosition.Y), yaw));
        }

        studio.LookAt(new Vector3(0f, 0f, -0.04f * rows * spacing), spacing * Math.Max(columns * 0.95f, rows * 1.3f + 0.3f));
        studio.Wait(0.5f);
    }
}
