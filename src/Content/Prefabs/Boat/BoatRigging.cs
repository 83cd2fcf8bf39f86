/*
 * Builds the boat's tree of objects once, in the constructor, with every hull and crew member in
 * place but hidden. After that the work is done by LateUpdate, which looks up which hull is active
 * and how large the crew is, and calls Fit only when that pair differs from the one last shown.
 * Fit then moves the bow, stern, barrels and crew to the hull's own places and gives the body its
 * radius and outline. Other code chooses the hull by activating its object; nothing here does.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>
/// The boat's model. Whichever hull is shown, it puts the crew, the barrels, the bow and the stern where that hull has them.
/// </summary>
internal sealed class BoatRigging : Behaviour, ILateUpdate
{
    private const int HandsThatPulse = 3;

    private static readonly Mesh BarrelStack = StackBarrels();

    /// <summary>
    /// Kept in the order of Hulls.All, because the index of the active object is also used to look
    /// up the hull's measurements.
    /// </summary>
    private readonly SceneObject[] hulls = [.. Hulls.All.Select(hull => new SceneObject("Hull").With(Frostable(hull.Mesh)).Inactive())];
    private readonly SceneObject[] crew = [.. Enumerable.Range(0, Hull.Berths).Select(Hand)];
    private readonly WakeTrail wake = new() { Color = Color.White.WithAlpha(0.8f), Lifetime = 1.2f, Growth = 2.2f };
    private readonly RigidBody body;
    /// <summary>
    /// No real hull has index -1, so the first active hull is fitted whatever the crew size.
    /// </summary>
    private (int Hull, int Crew) shown = (-1, -1);

    public BoatRigging(RigidBody body)
    {
        this.body = body;
        body.Facing = Model;
        var berth = new SceneObject("Hulls").With(hulls);
        berth.Add(new BoatLevelVisualProvider()).AutoFind();
        // Bow and stern hang beside the deck, not under it, so the wake stays level while the deck
        // rolls.
        Model.With(Deck.With(berth, Barrels).With(crew), Bow, Stern.With(wake));
    }

    public SceneObject Model { get; } = new("Model");

    /// <summary>All that rolls and pitches.</summary>
    public SceneObject Deck { get; } = new("Deck");

    public SceneObject Bow { get; } = new("Bow");
    public SceneObject Stern { get; } = new("Stern");
    public SceneObject Barrels { get; } = new SceneObject("Barrels") { LocalScale = Vector3.Zero }.With(new MeshRenderer(BarrelStack));
    public MeshRenderer FirstHull => hulls[0].Get<MeshRenderer>();
    public SceneObject[] LeadingHands => crew[..HandsThatPulse];

    /// <summary>
    /// The circle round the middle that buildings and other areas feel. It grows with the hull, but stays within the
    /// clearance that paths keep from the shore. What meets the shore is the hull's whole outline.
    /// </summary>
    public static float BodyRadius(Hull hull) => Math.Min(hull.Length * 0.35f, 5.5f);

    public void LateUpdate()
    {
        ref var boat = ref Owner.Entity.Get<BoatComponent>();
        var wanted = (Hull: Array.FindIndex(hulls, static hull => hull.ActiveSelf), Crew: boat.crewSize);
        // FindIndex gives -1 while no hull is active. The old fit then stays, and the next frame
        // looks again.
        if (wanted == shown || wanted.Hull < 0) return;

        // Stored before Fit is called, since Fit reads the crew size from it.
        shown = wanted;
        boat.boatMesh = hulls[shown.Hull].Get<MeshRenderer>();
        Fit(Hulls.All[shown.Hull]);
    }

    private static MeshRenderer Swaying(Mesh mesh, float phase = 0f) => new(mesh) { SwaySpeed = 5f, SwayPhase = phase };

    private static MeshRenderer Frostable(Mesh mesh) => new(mesh) { SwaySpeed = 5f, RimColor = Palette.Ice.WithAlpha(0f) };

    /// <summary>
    /// The number also serves as sway phase, so the hands do not move in step.
    /// </summary>
    private static SceneObject Hand(int number) => new SceneObject("Crew").With(Swaying(Aliens.Crew(number), number)).Inactive();

    private static Mesh StackBarrels()
    {
        // Pairs of radius and height. The iron test catches only the two narrow bands: their faces
        // centre on heights 0.55 and 1.25, both 0.35 from the middle at 0.9.
        var barrel = Shape.Lathe(8, (0.62f, 0f), (0.78f, 0.45f), (0.82f, 0.65f), (0.82f, 1.15f), (0.78f, 1.35f), (0.62f, 1.8f))
            .Paint(Palette.Wood)
            .Paint(Palette.Iron, face => Math.Abs(face.Centre.Y - 0.9f) is > 0.24f and < 0.46f)
            .Paint(Palette.Coral, face => face.Normal.Y > 0.9f);
        return (barrel.Move(0.85f, 0f, 0f).Mirror() + barrel.Move(0f, 0f, -1.3f) + barrel.Move(0f, 1.8f, -0.45f)).Build();
    }

    private void Fit(Hull hull)
    {
        Bow.LocalPosition = Vector3.UnitZ * (hull.Length / 2f);
        // The wake starts at height zero, whereas the barrels keep the height of the hull's stern
        // and stand 1.6 ahead of it.
        Stern.LocalPosition = hull.Stern.WithY(0f);
        Barrels.LocalPosition = hull.Stern + new Vector3(0f, 0f, 1.6f);
        wake.Width = hull.Beam * 0.8f;
        body.Hull.Radius = BodyRadius(hull);
        body.Outline = hull.Outline;
        // Goes through all berths, not just the crew, so that hands are hidden again when the crew
        // shrinks.
        for (var i = 0; i < crew.Length; i++)
        {
            var aboard = i < shown.Crew;
            crew[i].SetActive(aboard);
            if (aboard) crew[i].LocalPosition = hull.CrewPlaces[i];
        }
    }
}
