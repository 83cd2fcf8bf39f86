/*
 * Makes the ornaments that events grant: some stand at the event's object or at the sea bases,
 * others follow the boat. EventLook maps reward keys to these methods, and SeaDressing borrows
 * FollowingTheBoat for the weather. The particle settings build on Twinkle, so a change there also
 * reaches the flakes and the cupid's hearts wherever they do not override it.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The cosmetic rewards of the seasonal events.</summary>
internal static class Ornaments
{
    private const float CupidsLapSeconds = 14f;
    /// <summary>
    /// Degrees between the headings of successive grants: 0, 90, 180 and 270 for grants 0 to 3.
    /// Grant 4 shares the heading of grant 0 but flies 6 units higher.
    /// </summary>
    private const float CupidsSpacing = 90f;
    private const float CupidsRise = 1.5f;

    private static readonly ParticleSettings Twinkle = new()
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Rate = 7f,
        Radius = 3.2f,
        Lifetime = (0.6f, 1.1f),
        Size = (1.6f, 3f),
        Look = ParticleLook.Sparkle,
        Color = Palette.Lamp,
        FadeIn = 0.3f,
    };

    /// <summary>
    /// Only the looping, the start on enabling and the radius of 3.2 remain from Twinkle. Static
    /// fields are initialised in the order they are written, so this one has to stay below Twinkle.
    /// </summary>
    private static readonly ParticleSettings Flakes = Twinkle with
    {
        Rate = 22f,
        Shape = EmitterShape.Disc,
        Lifetime = (1.6f, 2.6f),
        Size = (2.2f, 4.2f),
        Angle = (0f, 360f),
        Spin = (-50f, 50f),
        Look = ParticleLook.Flake,
        Flat = true,
        Color = Palette.Snow,
        Palette = [Color.White, Palette.Ice],
        FadeIn = 0.1f,
    };

    /// <summary>
    /// The angle is worked out from the time and not added up frame by frame: 3.5 of the 14 seconds
    /// give 90 degrees. It is a local rotation, so the heading that Cupid gives the parent is kept.
    /// </summary>
    private static readonly AnimatorStates Circling =
        new AnimatorStates().Loop("circling", (pivot, seconds) => pivot.LocalRotation = Rotations.Yaw(360f * seconds / CupidsLapSeconds));

    public static SceneObject Star(Site tree) => new SceneObject("Star").At(tree.Position.AtHeight() + NewYearModels.TreeTop)
        .With(new MeshRenderer(NewYearModels.Star), new ParticleSystem(Twinkle));

    public static SceneObject Garlands() => new SceneObject("Garlands").With([.. SeaMap.Seas.Select(sea =>
        new SceneObject("Garland").At(sea.Base.Position.AtHeight(), sea.Base.Heading).With(new MeshRenderer(NewYearModels.Garland)))]);

    public static SceneObject SnowyTrail() => FollowingTheBoat("Snowy trail", height: 0.4f).With(new ParticleSystem(Flakes));

    /// <summary>Each grant adds a cupid to the flight round the post, a quarter turn behind the last and a little higher.</summary>
    public static SceneObject Cupid(Site post, int grant) => new SceneObject("Cupid").At(post.Position.AtHeight(), CupidsSpacing * grant)
        .With(new SceneObject("Flight").With(new Animator(Circling) { VisibleRadius = Site.Radius })
            .With(new SceneObject("Figure").At(new Vector3(13f, 7f + CupidsRise * grant, 0f), 180f).With(
                new MeshRenderer(ValentineModels.Cupid) { SwaySpeed = 9f },
                new ParticleSystem(Twinkle with { Look = ParticleLook.Heart, Color = Palette.Pink, Radius = 1f, Size = (1f, 1.6f) }))));

    /// <summary>
    /// The boat is looked up at the moment of the call, so it must exist by then, and the object
    /// goes on following that one transform.
    /// </summary>
    public static SceneObject FollowingTheBoat(string name, float height) => new SceneObject(name).With(new PositionConstraint
    {
        Source = Filter.Of<BoatComponent>().First.Get<BoatComponent>().transform,
        Offset = Vector3.UnitY * height,
    });
}
