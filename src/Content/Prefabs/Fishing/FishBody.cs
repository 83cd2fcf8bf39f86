namespace Ropewake.Content.Prefabs;

/// <summary>How a fish looks as it idles, swims, charges and fights the rope. Its mesh is put on when it first comes into view.</summary>
public sealed class FishBody(Species species) : Behaviour
{
    public static readonly AnimatorStates States = new AnimatorStates()
        .Once("Idle", 0f, static (model, _) => model.Get<FishBody>().Swim(beat: 3f, strength: 0.6f))
        .Once("Move", 0f, static (model, _) => model.Get<FishBody>().Swim(beat: 8f, strength: 1f))
        .Loop("Attack", static (model, seconds) => model.Get<FishBody>().Charge(seconds))
        .Loop("Catch", static (model, seconds) => model.Get<FishBody>().Thrash(seconds));

    /// <summary>The length of a fish whose tail beats at the speeds given here; larger ones are statelier.</summary>
    private const float UsualLength = 5f;

    private const float AppearSeconds = 0.5f;

    private static readonly Color Rage = Color.Hex(0xFF2A1F);

    public MeshRenderer Renderer { get; private set; } = null!;

    private DollProvider? Doll => Owner.Parent?.Find<DollProvider>();

    /// <summary>Sets the pace of the tail, which carries on from where it is.</summary>
    public void Beat(float beat, float strength)
    {
        var speed = beat * MathF.Sqrt(UsualLength / species.Length);
        Renderer.SwayPhase = (float)((Renderer.SwayPhase + (Renderer.SwaySpeed - speed) * Time.Elapsed) % Math.Tau);
        (Renderer.SwaySpeed, Renderer.SwayStrength) = (speed, strength);
    }

    public void Straighten() =>
        (Owner.LocalPosition, Owner.LocalRotation, Renderer.Overlay) = (Vector3.Zero, Quaternion.Identity, Color.Clear);

    protected override void OnCreate()
    {
        Renderer = Owner.Add(new MeshRenderer(species.Mesh) { SwayPhase = Chance.Ornament.Range(0f, MathF.Tau) });
        if (species.Role is SpeciesRole.Special or SpeciesRole.Rare) Owner.Add(FishEffects.Glitter(species.Length, Color.White));
        if (!Run.Current.Visuals.IsWatched) return;

        var size = Owner.LocalScale;
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(size, AppearSeconds).Eased(Ease.OutBack);
    }

    private void Swim(float beat, float strength)
    {
        Beat(beat, strength);
        Straighten();
        Doll?.StopTrail();
    }

    private void Charge(float seconds)
    {
        Beat(18f, 1.3f);
        Renderer.Overlay = Rage.WithAlpha(0.2f + 0.15f * MathF.Sin(seconds * 12f));
    }

    // Two rhythms that never quite meet, so that no two jerks are alike.
    private void Thrash(float seconds)
    {
        var (jerk, roll) = (MathF.Sin(seconds * 17f), MathF.Sin(seconds * 10.5f));
        Beat(24f, 1.7f);
        Owner.LocalRotation = Rotations.Euler(-10f * Math.Abs(roll), 17f * jerk, 24f * roll);
        Owner.LocalPosition = Vector3.UnitY * (0.6f * Math.Abs(roll));
        Doll?.StartTrail();
    }
}

/// <summary>A caught fish: it flashes, swells for a moment and then only flaps.</summary>
public sealed class LimpFish(FishBody body) : Behaviour
{
    private const float FlashSeconds = 0.4f;

    protected override void OnEnable()
    {
        body.Straighten();
        body.Beat(9f, 1.2f);
        body.Renderer.Overlay = Color.White;
        Tween.CompleteAll(Owner);
        Tween.Value(1f, 0f, FlashSeconds, alpha => body.Renderer.Overlay = Color.White.WithAlpha(alpha), Owner);
        Owner.PunchScale(Owner.LocalScale * 0.35f, FlashSeconds);
    }
}
