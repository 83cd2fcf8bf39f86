/*
 * Builds the slipway, which gives the bot shop a table of templates, and the bots that those
 * templates make. Catcher and Delivery each set up their own navigation agent and pass it to
 * Create, which builds what both share: hull, wake, sound, effects and the BotComponent. They then
 * add their own gear and provider to the result. The root object carries the agent, while the
 * animation rocks only the hull below it.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>Both kinds of bot, and the slipway in front of their shop.</summary>
public static class BotPrefab
{
    private const float ModelScale = 1.3f;
    private const float EffectHeight = 6f;

    /// <summary>Ways keep some twenty units from the middle of a building, so bots appear, and sell, from just outside that.</summary>
    private const float ClearOfBuildings = 23f;

    private static readonly ParticleSettings Coin = Emitters.Sign with { Size = 3.4f, Look = ParticleLook.Coin, Color = Palette.Gold };

    private static readonly ParticleSettings Sparkles =
        Emitters.Sparkles with { Bursts = [new(9)], LocalSpace = true, Size = (1.4f, 2.4f) };

    /// <summary>
    /// The IsRunning flag switches between a slow, level bob and a quicker one with the hull tilted
    /// by 9 degrees.
    /// </summary>
    private static readonly AnimatorStates Riding = new AnimatorStates()
        .Loop("idle", static (hull, seconds) => Ride(hull, seconds * 2.2f, lift: 0f))
        .Loop("running", static (hull, seconds) => Ride(hull, seconds * 8f, lift: 9f))
        .OnBool("IsRunning", true, "running")
        .OnBool("IsRunning", false, "idle");

    public static SceneObject Slipway()
    {
        var slipway = new SceneObject("Slipway").At(SeaMap.Site(ShopWindow.BotsName).Ahead(ClearOfBuildings).AtHeight());
        slipway.Add(new ABDisabler(ABDisabler.ABDisablerVariants.Bots, state: false));
        // These are the methods themselves, not finished bots, so each call builds a new bot with
        // its own agent and component.
        var templates = new BotDictionary { [BotType.catcher] = Catcher, [BotType.delivery] = Delivery };
        return slipway.With(
            new BotsShopProvider(new BotsShopComponent { transform = slipway, botPrefabs = templates }), new BotsShopMarkerProvider());
    }

    private static SceneObject Catcher()
    {
        var agent = new NavigationAgent { Speed = 22f, StoppingDistance = 11f, Radius = 4f };
        var bot = Create(BotType.catcher, BotModels.Catcher, agent, workRadius: 19f, out var hull);
        var thrower = Ropes.Thrower();
        // Hung on the hull, not on the bot, so the rope's start follows the rod tip as the hull
        // rocks.
        hull.AddChild(thrower.Owner.At(BotModels.RodTip));
        return bot.With(new CatcherProvider(new CatcherBotComponent { ropeThrower = thrower, followRadius = 13f }));
    }

    private static SceneObject Delivery()
    {
        var agent = new NavigationAgent { Speed = 55f, Acceleration = 60f, DegreesPerSecond = 540f, Radius = 4.5f };
        // The work radius equals the distance at which the slipway lies from its building, which
        // lets the bot sell without entering the ground that ways avoid.
        var bot = Create(BotType.delivery, BotModels.Delivery, agent, ClearOfBuildings, out var hull);
        // Scaled to zero, so no load shows until something scales it up through the component's
        // barrels.
        var load = new SceneObject("Load") { LocalScale = Vector3.Zero }.At(BotModels.LoadPlace).With(new MeshRenderer(BotModels.Load));
        var taken = bot.AddEffect(EffectHeight, Coin with { Look = ParticleLook.Arrow, Color = Palette.Lime }, Sparkles);
        return bot.With(new DeliveryBotProvider(new DeliveryBotComponent { barrels = hull.AddChild(load), takeEffect = taken }));
    }

    /// <summary>
    /// Hands out the hull as well, since the callers hang gear on it. Whatever goes there is
    /// enlarged 1.3 times with it, offsets included.
    /// </summary>
    private static SceneObject Create(BotType type, Mesh mesh, NavigationAgent agent, float workRadius, out SceneObject hull)
    {
        var bot = new SceneObject($"Bot ({type})");
        hull = bot.AddChild(new SceneObject("Hull") { LocalScale = new Vector3(ModelScale) })
            .With(new MeshRenderer(mesh) { SwaySpeed = 5f });
        bot.AddChild(new SceneObject("Stern").At(Vector3.UnitZ * -3f))
            .Add(new WakeTrail { Width = 3.5f, Growth = 2f, Lifetime = 0.7f, Color = Color.White.WithAlpha(0.7f) });

        // The component must hold the very agent that is added to the bot, or orders given through
        // it would not move this object.
        return bot.With(agent, new BotProvider(new BotComponent
        {
            type = type,
            transform = bot,
            actionAudio = bot.Add(new SoundSource(Sounds.Income) { Volume = 0.5f, Range = 110f }),
            sellEffect = bot.AddEffect(EffectHeight, Coin, Sparkles),
            agent = agent,
            animator = hull.Add(new Animator(Riding) { VisibleRadius = 8f }),
            workRadius = workRadius,
        }));
    }

    /// <summary>
    /// Sets position and rotation outright, so any offset given to the hull itself is lost. Idle
    /// pitch swings between -2.5 and 2.5 degrees; with a lift of 9 it runs from -11.5 to -6.5. The
    /// roll goes at 0.6 of the pace, so it drifts against the bob and the motion looks less
    /// regular.
    /// </summary>
    private static void Ride(SceneObject hull, float phase, float lift)
    {
        hull.LocalPosition = Vector3.UnitY * (0.2f * MathF.Sin(phase));
        hull.LocalRotation = Rotations.Euler(2.5f * MathF.Cos(phase) - lift, 0f, 4f * MathF.Sin(phase * 0.6f));
    }
}
