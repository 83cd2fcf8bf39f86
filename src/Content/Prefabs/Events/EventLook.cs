namespace Ropewake.Content.Prefabs;

/// <summary>What sets one event apart from another to the eye.</summary>
/// <param name="Stage">The model of its object at a stage.</param>
/// <param name="Hoard">What is heaped up on the object's islet once it is a mine.</param>
/// <param name="Floats">What drifts along the shores.</param>
/// <param name="Weather">What fills the air round the boat.</param>
/// <param name="Cosmetics">The ornament for each cosmetic reward key, and for each time that a quest grants it again.</param>
public sealed record EventLook(
    Sprite Icon,
    Color Color,
    Structures Kind,
    Func<int, Mesh> Stage,
    Func<Mesh> Hoard,
    Func<IReadOnlyList<Mesh>> Floats,
    ParticleSettings Weather,
    IReadOnlyDictionary<string, Func<Site, int, SceneObject>> Cosmetics)
{
    private static readonly ParticleSettings Snowfall = new()
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Rate = 210f,
        MaxParticles = 1000,
        Shape = EmitterShape.Disc,
        Radius = 125f,
        Drift = new Vector3(2.5f, -7f, 0f),
        Lifetime = (3.5f, 4.8f),
        Size = (1.1f, 2.8f),
        Angle = (0f, 360f),
        Spin = (-60f, 60f),
        Look = ParticleLook.Flake,
        FadeIn = 0.2f,
        FadeOut = 0.25f,
    };

    private static readonly EventLook NewYear = new(
        Icons.ChristmasTree, Color.Hex(0x1FA35C), Structures.ChristmasTree, NewYearModels.Tree, () => FestiveModels.Crystals,
        () => FestiveModels.NewYearFloats, Snowfall,
        new Dictionary<string, Func<Site, int, SceneObject>>
        {
            ["trail"] = (_, _) => Ornaments.SnowyTrail(),
            ["girlyanda"] = (_, _) => Ornaments.Garlands(),
            ["star"] = (tree, _) => Ornaments.Star(tree),
        });

    private static readonly EventLook Valentine = new(
        Icons.Heart, Color.Hex(0xF76BA3), Structures.ValentineBuilding, ValentineModels.Post, () => FestiveModels.Caviar,
        () => FestiveModels.ValentineFloats,
        Snowfall with
        {
            Rate = 85f,
            Size = (1.5f, 3.3f),
            Angle = (-25f, 25f),
            Spin = (-12f, 12f),
            Look = ParticleLook.Heart,
            Palette = [Palette.Pink, Palette.Pink.Lighter(0.5f), Color.Hex(0xFF4F7E)],
        },
        new Dictionary<string, Func<Site, int, SceneObject>> { ["post"] = Ornaments.Cupid });

    public static EventLook Of(EventNames name) => name == EventNames.NewYearEvent ? NewYear : Valentine;
}
