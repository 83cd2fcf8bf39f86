/*
 * Covers a gate with a swaying cloud mesh and replaces it with a burst of wisps when the fog
 * object is disabled. AddTo builds both and returns only the fog object, whose OnDisable fires the
 * burst. The cloud mesh is built once and shared by all banks.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>Low clouds that hide what lies behind a closed gate, and blow away when they are switched off.</summary>
public sealed class FogBank : Behaviour
{
    private const float MeshSpan = 56f;
    private const float Behind = 24f;
    private const int Clouds = 26;

    private static readonly Lazy<Mesh> Bank = new(Build);

    private static readonly ParticleSettings Wisps = new()
    {
        Look = ParticleLook.Puff,
        Shape = EmitterShape.Disc,
        Radius = 24f,
        Spread = 70f,
        Lifetime = (0.7f, 1.4f),
        Speed = (4f, 10f),
        Size = (14f, 22f),
        Growth = 1.5f,
        FadeIn = 0f,
        FadeOut = 0.9f,
    };

    private readonly ParticleSystem wisps = new(Wisps);

    /// <returns>The object to switch off.</returns>
    public static SceneObject AddTo(SceneObject gate, float span)
    {
        var bank = new FogBank();
        // Hung on the gate beside the fog, not under it, so that switching the fog off leaves the
        // wisps active to be seen.
        gate.AddChild(new SceneObject("Wisps").At(new Vector3(0f, 4f, Behind)).With(bank.wisps));
        // Only the width is stretched: a span of 84 gives a scale of 1.5.
        var clouds = new SceneObject("Clouds") { LocalScale = new Vector3(span / MeshSpan, 1f, 1f) }.At(Vector3.UnitZ * Behind)
            .With(new MeshRenderer(Bank.Value) { SwaySpeed = 0.8f });
        return gate.AddChild(new SceneObject("Fog").With(bank).With(clouds));
    }

    protected override void OnDisable()
    {
        if (Run.Current.Visuals.Shows(Owner.Position, MeshSpan)) wisps.Emit(Clouds);
    }

    private static Mesh Build()
    {
        // A fixed seed gives the same bank on every run.
        var random = new Random(Clouds);
        return Shape.Repeat(Clouds, cloud =>
        {
            // Rows of seven, then a small random shift. Cloud 9 is column 2 of row 1, so it starts
            // from x = -8 and z = -2.
            var place = new Vector3((cloud % 7 - 3f) / 7f * MeshSpan, 0f, (cloud / 7 - 1.2f) * 10f) + random.Direction() * 2.5f;
            return Shape.Ball(random.Range(5.5f, 8.5f), sides: 9).Scale(1f, 0.62f, 1f).TurnY(cloud * 50f).Move(place + Vector3.UnitY * 3f)
                .Sway(_ => new Vector3(0.9f, 0.7f, 0f), _ => cloud * 1.7f);
        }).Paint(Color.Hex(0xF2F8FF)).Glow(0.55f).Build();
    }
}
