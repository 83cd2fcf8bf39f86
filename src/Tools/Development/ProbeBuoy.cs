/*
 * Builds a floating test object with a trigger area, a sign and a click handler. Create puts the
 * parts together, and LateUpdate watches the buoy's entity for a trigger-enter component, writes
 * the name of the other object on the sign and removes the component again. A click leaves a burst
 * of bubbles behind and destroys the buoy.
 */
namespace Ropewake.Tools.Development;

/// <summary>A buoy that names the last thing to have touched it. A click on it takes it away.</summary>
internal sealed class ProbeBuoy(Label sign) : Behaviour, ILateUpdate
{
    private const float Radius = 6f;
    private const float Aside = 30f;
    private const int SecondsToHint = 2;

    private static readonly AnimatorStates Bobbing = new AnimatorStates().Loop("bobbing", static (body, seconds) =>
        body.LocalPosition = Vector3.UnitY * (0.3f * MathF.Sin(seconds * 2.6f)));

    private static readonly ParticleSettings Bubbles = new()
    {
        PlaysWhenEnabled = true,
        Duration = 0.2f,
        Bursts = [new(16)],
        Speed = (6f, 12f),
        Size = (1f, 2.5f),
        Look = ParticleLook.Bubble,
    };

    /// <summary>Lies just south of the place, clear of a boat that is there.</summary>
    public static SceneObject Create(Kit ui, Vector3 place)
    {
        // The body is a child of its own because the animation overwrites its local position; the
        // sign and the trigger area stay still.
        var body = new SceneObject("Body") { LocalScale = new Vector3(2f) }
            .With(new MeshRenderer(BaitModels.Coins), new Animator(Bobbing), new AnimEventsStub());
        var hint = ui.OutlinedText("Click to remove", Theme.SmallText).Inactive();
        var sign = ui.Sign(ui.OutlinedText(out var touch, text: "Untouched"), hint).At(Vector3.UnitY * 2f * Radius);

        // The middle lies 30 from the place and the ring is 6 wide on each side, which leaves 24
        // between.
        var buoy = new SceneObject("Buoy").At(place.WithY(0f) - Vector3.UnitZ * Aside).With(body, sign, Rings.Area(Radius, Color.White));
        var (area, button) = (new CircleCollider(Radius) { IsTrigger = true }, new MeshButton());
        // Handlers run in the order they were added, so the buoy's position is read before it is
        // destroyed. The bubbles join the scene, not the buoy, and so outlive it.
        button.onClick += () => Scene.Current.Add(Fizz().At(buoy.Position));
        button.onClick += buoy.Add(new SelfDestroy()).DestroySelf;
        return buoy.With(area, button, new ColliderProvider(area), new EnableWithDelay(hint, SecondsToHint), new ProbeBuoy(touch));
    }

    public void LateUpdate()
    {
        var entity = Owner.Entity;
        if (!entity.Has<OnTriggerEnterComponent>()) return;

        sign.Text = $"Touched by {entity.Get<OnTriggerEnterComponent>().other.Owner.Name}";
        // Removed once read, so that one touch is handled once.
        entity.Remove<OnTriggerEnterComponent>();
    }

    private static SceneObject Fizz()
    {
        var bubbles = new ParticleSystem(Bubbles);
        return new SceneObject("Fizz").With(bubbles, new ParticleAutoKill(bubbles), new ParticlesAutoDestroy());
    }
}
