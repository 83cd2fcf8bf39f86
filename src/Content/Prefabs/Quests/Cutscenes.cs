namespace Ropewake.Content.Prefabs;

/// <summary>The actors that wait for a quest's end: heralds who say what to do next, and the Icebreaker.</summary>
public static class Cutscenes
{
    private const float FacingCamera = 180f;

    /// <summary>Long enough to outlast any show that has the camera elsewhere.</summary>
    private const float HeraldStays = 30f;

    /// <summary>The herald who tells of the broken ice must not be seen before the Icebreaker has taken the camera to it.</summary>
    private const float IcebreakerIsAway = 6f;

    private static readonly Vector2 HeraldPlace = new(0f, -34f);

    public static SceneObject Create(QuestsData book) => new SceneObject("Cutscenes")
        .With(Herald("Quest_1"), Herald("Quest_6"), Herald("Quest_10"), Herald(QuestEntry.Main.Key, IcebreakerIsAway))
        .With(Icebreaker(book.Require(QuestEntry.Main.Key), SeaMap.Passage("winter-barrier")));

    private static SceneObject Herald(string questKey, float startDelay = 0f)
    {
        var giver = QuestEntry.Of(questKey).Site.Position;
        var target = new SceneObject("Herald's place").At((giver + HeraldPlace).AtHeight());
        var root = new SceneObject("Herald").At((giver + HeraldPlace.Normalized() * Site.Radius).AtHeight(), FacingCamera);
        var actor = root.AddChild(new SceneObject("Actor").Inactive());
        var saucer = FlyerPrefabs.Saucer(actor, height: 4f, scale: 1.1f, out var animator);
        root.Add(new QuestUnitProvider(new QuestUnitComponent
        {
            agent = root.Add(new NavigationAgent { StoppingDistance = 1f }),
            animator = animator,
            renderer = saucer.Get<MeshRenderer>(),
            target = target,
            activeObject = actor,
            root = root,
            questKey = questKey,
            message = questKey + "_news",
            lifetime = HeraldStays,
            speed = 10f,
            startDelay = startDelay,
        }));
        return new SceneObject($"News of {questKey}").With(root, target);
    }

    /// <summary>Sails from the elder to the ice in the north, which shows the player the way, and drills through.</summary>
    private static SceneObject Icebreaker(Quest quest, Passage barrier)
    {
        const float RunUp = 26f;
        var target = new SceneObject("Before the ice").At((barrier.Centre - barrier.Direction * RunUp).AtHeight(), barrier.Heading);
        var root = new SceneObject("Icebreaker").At(QuestEntry.Main.Site.Ahead(-20f).AtHeight());
        var stern = new SceneObject("Stern").At(Vector3.UnitZ * -9f).With(new WakeTrail());
        var ship = root.AddChild(new SceneObject("Actor").With(stern).Inactive());
        var hull = ship.AddChild(QuestProps.Prop(MachineModels.Icebreaker));

        // The real barrier goes the moment the quest is paid, so a stand-in waits for the drill.
        var ice = QuestProps.Prop(GateModels.Body(barrier)).At(barrier.Centre.AtHeight(), barrier.Heading).Inactive();
        quest.OnFinished += _ => ice.SetActive(true);

        root.Add(new QuestUnitProvider(new QuestUnitComponent
        {
            agent = root.Add(new NavigationAgent { Acceleration = 35f, StoppingDistance = 1f, PassesGates = true }),
            animator = hull.Add(new Animator(QuestMotion.Ship)),
            renderer = hull.Get<MeshRenderer>(),
            target = target,
            activeObject = ship,
            root = root,
            questKey = quest.QuestKey,
            speed = 120f,
            startDelay = 3.6f,
            playableDirector = target.Add(BreakingThrough(ship, ice, target.Add(QuestEffects.Shards()), RunUp)),
        }));
        return new SceneObject("The way north").With(root, target, ice);
    }

    private static Timeline BreakingThrough(SceneObject ship, SceneObject ice, ParticleSystem shards, float runUp)
    {
        const float DrillReach = 12f;
        var show = new Timeline()
            .Span(0f, 0.6f, t => ship.LocalRotation = Quaternion.Slerp(ship.LocalRotation, Quaternion.Identity, t))
            .Span(0.6f, 0.6f, t => ship.LocalPosition = Vector3.UnitZ * ((runUp - DrillReach) * t), Ease.InBack)
            .Cue(1.2f, static () => Audio.instance.Play(Sounds.GateRumble))
            .Span(2.2f, 1f, t => ice.Position = ice.Position.WithY(-25f * t), Ease.InQuad)
            .Span(2.6f, 2f, t => ship.LocalPosition = Vector3.UnitZ * (runUp - DrillReach + 45f * t), Ease.InOutSine)
            .Cue(4.8f, () => ice.SetActive(false))
            .Cue(4.8f, () => ship.SetActive(false));
        for (var burst = 0; burst < 8; burst++) show.Cue(1.2f + 0.2f * burst, () => shards.EmitAt(ice.Position.WithY(3f), 24));
        return show;
    }
}
