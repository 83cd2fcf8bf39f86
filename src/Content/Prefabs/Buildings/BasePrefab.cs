/*
 * Builds one harbour for each sea and puts them all under a single object with OpenBases. A
 * harbour has a wide trigger that senses the boat, a smaller solid quay that stops it, a model
 * that bounces on payment, two particle fountains and a sign. BaseComponent carries the parts that
 * are animated or played, while BaseProvider receives the selling variables shared with the boat,
 * the trigger and the visible ring.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>Every sea's base, where the catch is sold.</summary>
public static class BasePrefab
{
    /// <summary>
    /// One number for the trigger, the ring drawn on the water and the distance at which the sign
    /// fades, so what the player sees agrees with what the game senses.
    /// </summary>
    public const float Reach = 25f;

    /// <summary>
    /// Must stay well below Reach: the 12 units between them are the water in which a boat can
    /// sell.
    /// </summary>
    private const float SolidRadius = 13f;
    private const float BounceSeconds = 0.9f;

    // They hang in the air long enough for the boat to draw them in.
    private static readonly ParticleSettings Coins = new()
    {
        Bursts = [new(0)],
        Shape = EmitterShape.Disc,
        Radius = 3f,
        Spread = 42f,
        Speed = (34f, 52f),
        Gravity = 20f,
        Drag = 2.2f,
        Lifetime = 2f,
        Size = (2.4f, 3.2f),
        Angle = (-30f, 30f),
        Spin = (-140f, 140f),
        Look = ParticleLook.Coin,
        Color = Palette.Gold,
        FadeOut = 0.1f,
    };

    /// <summary>
    /// Static fields are set from top to bottom, so this and Glitter must stay below Coins, which
    /// they copy.
    /// </summary>
    private static readonly ParticleSettings Fertilizer = Coins with { Look = ParticleLook.Leaf, Color = Palette.Lime };

    private static readonly ParticleSettings Glitter = Coins with
    {
        Bursts = [new(8), new(12, 0.45f)],
        Speed = (14f, 34f),
        Lifetime = (0.6f, 1f),
        Look = ParticleLook.Sparkle,
        Color = Palette.Lamp,
        FadeOut = 0.5f,
    };

    /// <summary>
    /// After the bounce the model goes back to idle, and a new GiveMoney trigger can start it
    /// again.
    /// </summary>
    private static readonly AnimatorStates Greeting = new AnimatorStates()
        .Loop("idle")
        .Once("paying", BounceSeconds, Bounce, then: "idle")
        .OnTrigger("GiveMoney", "paying");

    public static SceneObject All(GameAssets assets) =>
        new SceneObject("Bases").With([.. SeaMap.Seas.Select(sea => Create(assets, sea))]).With(new OpenBases());

    private static SceneObject Create(GameAssets assets, Sea sea)
    {
        var harbour = new SceneObject(sea.Base.Id).At(sea.Base.Position.AtHeight(), sea.Base.Heading);
        var trigger = harbour.Add(new CircleCollider(Reach) { IsTrigger = true });
        var model = harbour.AddChild(new SceneObject("Model").With(new MeshRenderer(HarbourModels.Base(sea)) { SwaySpeed = 2f }));
        var data = new BaseComponent
        {
            transform = harbour,
            animator = model.Add(new Animator(Greeting)),
            coins = Fountain(harbour, Coins),
            fertilizer = Fountain(harbour, Fertilizer),
            normalTriggerSize = Reach,
            normalCanvasSize = 1f,
        };
        // Glitter sits on the same object as the coins and is listed as their companion; the
        // fertilizer fountain has none.
        data.coins.Companions.Add(data.coins.Owner.Add(new ParticleSystem(Glitter)));

        // The solid circle gets an object of its own, apart from the trigger on the harbour.
        return harbour.With(new SceneObject("Quay").With(new CircleCollider(SolidRadius)), Sign(assets.Ui, sea)).With(
            new ColliderTagProvider(trigger, Tags.Player),
            new BaseProvider(data)
            {
                sell = assets.Boat.Sell,
                fishSmallBoost1 = assets.Boat.BaseRangeBoost,
                currentCargo = assets.Boat.Cargo,
                sellSound = harbour.Add(new SoundSource(Sounds.Sell)),
                trigger = trigger,
                canvas = harbour.AddChild(new SceneObject("Reach").With(Rings.Area(Reach, Palette.Yellow))),
            });
    }

    // Quests give their directions by the sea's number, and this is where a player reads it. A boat that comes in to sell
    // would be hidden under it, so it lets the boat show through while one is within the reach.
    private static SceneObject Sign(Kit ui, Sea sea)
    {
        var sign = ui.Sign(
            ui.Row(4f, ui.Icon(Currencies.Icon(Currency.Type.Money), 28f), ui.OutlinedText("Sell fish", 21f)),
            ui.Panel(Theme.Pill, Theme.Glass).With(new RowLayout { Padding = new Insets(12f, 2f) }).With(ui.LightText(out var name, 15f)));
        // Number and name are translated separately and joined here, once, when the sign is built.
        name.Text = $"{Translator.Fill("Sea {0}", sea.Number)} · {Translator.Translate(sea.Name)}";
        sign.Rect().Pivot = Anchor.Top;
        var boats = Filter.Of<BoatComponent>().With<InitializedMarker>();
        // Measured on the flat, so height does not count. Without an initialized boat the answer
        // is false and the sign is not faded on its account.
        bool BoatIn() =>
            boats.TryFirst(out var boat) && Vector2.Distance(boat.Get<BoatComponent>().transform.Position.Flat(), sea.Base.Position) < Reach;
        return sign.Grouped(out var group, shown: true).With(new FadesUnderHud(ui.Hud, group, BoatIn)).InFront(sea.Base, 15f);
    }

    /// <summary>
    /// Returns the particle system, not its object, because BaseComponent plays it directly; the
    /// object is reached through Owner.
    /// </summary>
    private static ParticleSystem Fountain(SceneObject harbour, ParticleSettings settings) =>
        harbour.AddChild(new SceneObject("Fountain").At(Vector3.UnitY * 7f))
            .With(new ParticleSystemProvider(), new ParticleSystemSetForceFieldMarkerProvider())
            .Add(new ParticleSystem(settings));

    /// <summary>
    /// The swing shrinks steadily to nothing at 0.9 seconds, so the model ends at its normal scale
    /// without a jump. Near 0.1 seconds the stretch peaks at about 0.125: the model is then 1.125
    /// high and 0.96 wide.
    /// </summary>
    private static void Bounce(SceneObject model, float seconds)
    {
        var stretch = 0.14f * MathF.Sin(seconds * 16f) * (1f - seconds / BounceSeconds);
        model.LocalScale = new Vector3(1f - stretch / 3f, 1f + stretch, 1f - stretch / 3f);
    }
}
