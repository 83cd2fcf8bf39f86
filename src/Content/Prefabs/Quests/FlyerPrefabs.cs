/*
 * Assembles two flyers around the same bot provider. The alien is a saucer hung above a navigating
 * carrier and has no legs; the venom creature has its agent disabled and walks on six legs, each a
 * chain of bones drawn as one line. Saucer is also used by the cutscene heralds.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The saucer that takes each piece home, and the creature that stilts over the waves with each find.</summary>
public static class FlyerPrefabs
{
    private const int Legs = 6;
    private const int BonesPerLeg = 8;

    public static SceneObject Alien()
    {
        var flyer = new SceneObject("Alien flyer");
        var saucer = Saucer(flyer, height: 12f, scale: 1.6f, out var animator);
        saucer.Add(QuestEffects.Sparkles(3f, Palette.Plasma, rate: 60f));

        // A slow start leaves time to see the giver rejoice.
        var agent = flyer.Add(new NavigationAgent { Acceleration = 35f, PassesGates = true });
        return flyer.With(
            new QuestBotProvider(new QuestBotComponent { transform = flyer, animator = animator, navMeshAgent = agent, legs = [] }));
    }

    /// <summary>Hangs an alien's saucer over an object that keeps to the water.</summary>
    public static SceneObject Saucer(SceneObject carrier, float height, float scale, out Animator animator)
    {
        // The carrier itself stays at water level and only the model is raised, so navigation is
        // not affected by the height.
        var saucer = carrier.AddChild(QuestProps.Prop(FlyerModels.Alien, Vector3.UnitY * height, scale));
        animator = saucer.Add(new Animator(QuestMotion.Saucer));
        return saucer;
    }

    public static SceneObject Venom()
    {
        var flyer = new SceneObject("Venom flyer");
        var body = flyer.AddChild(QuestProps.Prop(FlyerModels.Venom, Vector3.UnitY * 6f, scale: 1.2f));
        var provider = new QuestBotProvider(new QuestBotComponent
        {
            transform = flyer,
            navMeshAgent = flyer.Add(new NavigationAgent { Enabled = false }),
            legs = [.. Enumerable.Range(0, Legs).Select(index => Leg(flyer, index))],
        });
        // The provider is passed on whole, because its target is read anew at each update and is
        // not set here.
        return flyer.With(new VenomLegOrigin(body), provider, new FacesItsTarget(provider));
    }

    private static VenomLegProvider Leg(SceneObject flyer, int index)
    {
        // The half step puts the legs at 30, 90, 150, 210, 270 and 330 degrees, so none points
        // straight ahead or behind.
        var outwards = Vector3.UnitZ.Rotated(Rotations.Yaw(360f * (index + 0.5f) / Legs));
        SceneObject[] bones = [.. Enumerable.Range(0, BonesPerLeg).Select(bone => new SceneObject("Bone").At(Vector3.UnitZ * bone))];
        var leg = flyer.AddChild(new SceneObject("Leg")).With(bones);
        var line = leg.Add(new LineRenderer { Color = FlyerModels.VenomColor, Radius = 0.36f, Twisted = false });
        var provider = leg.With(new Tentacle(bones, line)).Add(new VenomLegProvider(new VenomLegComponent
        {
            bones = bones,
            handle1 = outwards * 7f + Vector3.UnitY,
            handle2 = outwards * 2f + Vector3.UnitY * 5f,
            autoStep = true,
            maxDistanceToBreak = 8f,
            stepExtrapolationPower = 0.8f,
            randomPower = new Vector3(0.25f, 0.12f, 0.25f),
            randomSpeed = 5f,
        }));
        // Both bakes wait until the bones hang under the leg in their starting row, one unit
        // apart, and the component holds them.
        provider.BakeRootTransform();
        provider.BakeBonesPercentage();
        return provider;
    }

    /// <summary>A leg steps only when its foot is behind the body, so the body has to look where it goes.</summary>
    private sealed class FacesItsTarget(QuestBotProvider flyer) : Behaviour, IUpdate
    {
        public void Update() => Owner.LookAt(flyer.Data.target);
    }

    /// <summary>
    /// Copies the bones' world positions into the line after the frame's updates, so the line
    /// follows where they ended up. Without the clearing, eight more points would pile up each
    /// frame.
    /// </summary>
    private sealed class Tentacle(SceneObject[] bones, LineRenderer line) : Behaviour, ILateUpdate
    {
        public void LateUpdate()
        {
            line.Points.Clear();
            foreach (var bone in bones) line.Points.Add(bone.Position);
        }
    }
}
