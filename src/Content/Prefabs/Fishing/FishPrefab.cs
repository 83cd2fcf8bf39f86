/*
 * Builds one fish from its school: a root with the providers, an inactive model with body and
 * animator, and a gold glow. Costlier parts are left as callbacks: the rope rig is made when
 * FishRigging asks for it, and the splash when it is called for.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>A fish is three small objects until it is first seen or roped: the world holds some fifteen hundred of them.</summary>
public static class FishPrefab
{
    // A fish of a higher level than is usual for its species is visibly larger.
    private const float GrowthPerLevel = 0.07f;
    private const float LargestScale = 1.3f;

    public static SceneObject Create(School school)
    {
        // Two levels above usual give 1.14; five would give 1.35 and are held at 1.3. A level
        // below usual stays at 1.
        var scale = Math.Clamp(1f + GrowthPerLevel * school.LevelsAboveUsual, 1f, LargestScale);
        var length = school.Species.Length * scale;
        var root = new SceneObject(school.Species.Id);
        var model = root.AddChild(new SceneObject("Model") { LocalScale = new Vector3(scale) }.Inactive());
        var body = model.Add(new FishBody(school.Species));
        var animator = model.Add(new Animator(FishBody.States));

        // The with expression fills in a copy, so the school's own fish data does not take on this
        // fish's objects.
        root.With(
            new FishProvider(school.Fish with
            {
                animator = animator,
                ragdollController = model.Add(new LimpFish(body) { Enabled = false }),
                rigging = new FishRigging(() => Rig(root, model, length)),
                goldGlow = model.AddChild(new SceneObject("Gold glow").With(new GoldGlow(school.Species.Length)).Inactive()),
                catchedEffect = () => FishEffects.Splash(length),
                questNotifs = school.Fish.questCost.questKey is null ? [] : [QuestMark(model)],
            }),
            new FishAnimationProvider(new FishAnimationComponent { animatedObject = model, animator = animator }));
        return school.Fish.behaviorType == FishBehaviorType.attacker ? root.With(new EnemyProvider()) : root;
    }

    /// <summary>
    /// The renderer starts disabled, so the mark stays hidden even when the model is switched on.
    /// </summary>
    private static MeshRenderer QuestMark(SceneObject model) => model.AddChild(new SceneObject("Quest mark").At(Vector3.UnitY * 3f))
        .Add(new MeshRenderer(QuestMarkerModels.Offer) { Enabled = false, SwaySpeed = 3f });

    /// <summary>
    /// Puts the doll between root and model, so the model then moves with the doll.
    /// </summary>
    private static (DollProvider, PinPoints) Rig(SceneObject root, SceneObject model, float length)
    {
        var doll = Ropes.Doll(length, out var pins);
        root.AddChild(doll.Owner).AddChild(model);
        return (doll, pins);
    }
}
