/*
 * Shows particles, water, a rope line and a wake in one studio scene, which is complete only after
 * the stern has been stepped along its path.
 */
namespace Ropewake.Tools.Gallery;

/// <summary>What the renderer can draw besides meshes.</summary>
public sealed class EffectViews : ViewSet
{
    public override IEnumerable<View> Views => [new StudioView("effects", Pose)];

    private static void Pose(Sandbox studio)
    {
        studio.LookAt(Vector3.Zero);
        var scene = studio.Run.Scene;
        scene.Add(new SceneObject("Water").With(new Water(() => new WaterMap(new Rect(-150f, -100f, 300f, 200f), 2.5f, AroundAShoal))));

        foreach (var look in Enum.GetValues<ParticleLook>())
        {
            var settings = new ParticleSettings { Look = look, Size = 6f, Lifetime = 10f, Color = Color.Hex(0xFFD45C) };
            // A look's enum value sets its place in the row: value 0 stands at x = -52 and value 1
            // at x = -45.
            scene.Add(new SceneObject().At(new Vector3((int)look * 7f - 52f, 4f, -32f))).Add(new ParticleSystem(settings)).Emit(1);
        }

        var rope = scene.Add(new SceneObject("Rope")).Add(new LineRenderer { Radius = 0.3f, Color = Color.Hex(0xE8C48A) });
        rope.Points.AddRange(Enumerable.Range(0, 30).Select(i => new Vector3(i * 1.5f - 55f, 2f, MathF.Sin(i * 0.3f) * 4f - 18f)));

        var stern = scene.Add(new SceneObject("Stern").With(new WakeTrail()));
        // The wake needs movement over many steps. The stern runs from x = -60 to about -8,
        // swinging out to z = 12 near frame 63 and ending near z = -6.6.
        for (var frame = 0; frame < 150; frame++)
        {
            stern.Position = new Vector3(frame * 0.35f - 60f, 0f, 12f * MathF.Sin(frame * 0.025f));
            studio.Step();
        }
    }

    private static WaterCell AroundAShoal(Vector2 point) =>
        WaterMap.Open.Cells[0] with { ShoreDistance = Vector2.Distance(point, new Vector2(40f, 20f)) - 18f };
}
