/*
 * Builds the ship, its camera and its particles under the site, and writes the whole show into one
 * timeline in the constructor. Play notes where the boat lies, places the camera and starts the
 * timeline, whose cues speak through the say callback and end by calling finished. The ship object
 * carries place and lean, the hull inside it the spin. Hover is both the last stage of the flight
 * and a way to show the ship afloat without playing it.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The ship at the Pole and its one flight: it is boarded, breaks free, flies a lap of honour and stays to hover.</summary>
internal sealed class ShipFlight
{
    /// <summary>
    /// The lap ends at 10 + 6.5 = 16.5 seconds, which leaves 2.5 for the hover to be seen and the
    /// camera to glide back in the last 2.
    /// </summary>
    private const float Seconds = 19f;
    /// <summary>
    /// Passengers leave 0.4 seconds apart and fly for 1.4, so the sixth lands at 2 + 5 × 0.4 + 1.4
    /// = 5.4, just before the shudder. More passengers or a longer jump would run into it.
    /// </summary>
    private const float BoardingAt = 2f;
    private const float ShudderAt = 5.5f;
    private const float LiftOffAt = 7.5f;
    private const float LapAt = 10f;
    private const float LapSeconds = 6.5f;
    private const float GlideSeconds = 2f;
    private const int Passengers = 6;
    private const int Rockets = 16;

    private static readonly Vector3 HoverPlace = new(0f, 17f, 0f);
    private static readonly Vector3 CameraPlace = new(-12f, 84f, -92f);

    private static readonly ParticleSettings Firework = new()
    {
        Speed = (22f, 28f),
        Drag = 2f,
        Gravity = 7f,
        Lifetime = (1.2f, 1.8f),
        Size = (2.2f, 3.4f),
        Spin = (-200f, 200f),
        Look = ParticleLook.Star,
    };

    private static readonly ParticleSettings Shards = Firework with
    {
        Shape = EmitterShape.Circle,
        Radius = ShipModels.Radius - 3f,
        Spread = 40f,
        Speed = (18f, 42f),
        Drag = 0.6f,
        Gravity = 40f,
        Look = ParticleLook.Confetti,
        Palette = [Palette.Ice, Palette.White, Palette.Glass],
    };

    private static readonly ParticleSettings Exhaust = new()
    {
        Looping = true,
        Rate = 45f,
        Radius = 5f,
        Drift = Vector3.UnitY * -9f,
        Lifetime = (0.9f, 1.5f),
        Size = (2f, 4f),
        Look = ParticleLook.Sparkle,
        Palette = [Palette.Plasma, Palette.Yellow, Palette.White],
    };

    private static readonly Color[] RocketColors = [Palette.Yellow, Palette.Pink, Palette.Lime, Palette.Orange, Palette.Purple];

    private readonly SceneObject site;
    private readonly SceneObject ship = new SceneObject("Ship").At(ShipModels.Berth);
    private readonly SceneObject hull = new SceneObject("Hull").At(Vector3.Zero, 185f).With(new MeshRenderer(ShipModels.Ship));
    private readonly SceneObject camera = new SceneObject("Ending camera").With(new Camera { NarrowestView = 40f }).Inactive();
    private readonly ParticleSystem fireworks = new(Firework);
    private readonly ParticleSystem shards = new(Shards);
    private readonly ParticleSystem exhaust = new(Exhaust);
    private readonly Timeline show = new();
    /// <summary>
    /// Set by Play, since the boat's place is unknown when the timeline is built; the jumps read it
    /// as they run.
    /// </summary>
    private Vector3 deck;

    /// <summary>
    /// The camera is handed back before finished is called, as both cues fall on the same second.
    /// </summary>
    public ShipFlight(SceneObject site, Action<string> say, Action finished)
    {
        this.site = site;
        site.With(Building.Model(ShipModels.IceBed, ShipModels.Radius - 1f), ship.With(hull).With(exhaust), camera);
        site.With(fireworks, shards, show);

        for (var i = 0; i < Passengers; i++) Board(i);
        for (var i = 0; i < Rockets; i++) Launch(i);
        show.Cue(0.5f, () => say("The tank is full. All aboard!"))
            .Cue(ShudderAt, () => Audio.instance.Play(Sounds.GateRumble))
            .Span(ShudderAt, LiftOffAt - ShudderAt, Shudder)
            .Cue(LiftOffAt, BreakFree)
            .Cue(LiftOffAt, () => say("After thirteen seas, the ship flies again."))
            .Span(LiftOffAt, LapAt - LiftOffAt, t => ship.LocalPosition = Vector3.Lerp(ShipModels.Berth, HoverPlace, t), Ease.OutBack)
            .Span(LapAt, LapSeconds, FlyLap, Ease.InOutSine)
            .Cue(LapAt + LapSeconds / 2f, () => say("Home can wait. The fish are biting!"))
            .Cue(LapAt + LapSeconds, Hover)
            .Span(0f, Seconds, t => Film(t * Seconds))
            .Cue(Seconds, HandBackCamera)
            .Cue(Seconds, finished);
    }

    /// <summary>
    /// The camera is put in the main camera's pose before it is switched on, so that the picture
    /// does not jump.
    /// </summary>
    public void Play(SceneObject boat)
    {
        deck = boat.Position + Vector3.UnitY * 3f;
        Film(0f);
        camera.SetActive(true);
        show.Play();
    }

    /// <summary>Leaves the ship floating over its bed.</summary>
    public void Hover()
    {
        // Set outright, because Hover may be called with no flight before it, while the ship is
        // still in its berth.
        ship.LocalPosition = HoverPlace;
        ship.LocalMoveToHeight(HoverPlace.Y + 2f, 2f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.BackAndForth);
        hull.LocalRotateBy(Vector3.UnitY * 360f, 24f).Eased(Ease.Linear).Looped(Tween.Forever);
        // Reckoned from the fixed settings, 45 / 3 = 15, and not from the current rate, so a
        // second call would not thin it further.
        exhaust.Rate = Exhaust.Rate / 3f;
        exhaust.Play();
    }

    private void Board(int number)
    {
        const float JumpSeconds = 1.4f;
        var alien = site.AddChild(new SceneObject("Passenger") { LocalScale = new Vector3(2.6f) }.At(Vector3.Zero, 150f).Inactive());
        alien.Add(new MeshRenderer(Aliens.Crew(number)) { SwaySpeed = 12f });
        var start = BoardingAt + number * 0.4f;
        show.Cue(start + JumpSeconds, () => Audio.instance.Play(Sounds.Catch)).Span(start, JumpSeconds, t =>
        {
            // Seen only in the air: the jump's first step shows the passenger, and its last, at t
            // = 1, hides it aboard.
            alien.SetActive(t < 1f);
            // The arc adds nothing at either end and 90 × 0.25 = 22.5 halfway.
            alien.Position = Vector3.Lerp(deck, ship.Position, t) + Vector3.UnitY * (90f * t * (1f - t));
        });
    }

    /// <summary>
    /// Rockets go up every half second from 8.5, the last at 16, before the lap ends. They share
    /// one particle system, so each sets its colour just before it emits.
    /// </summary>
    private void Launch(int number) => show.Cue(LiftOffAt + 1f + number * 0.5f, () =>
    {
        fireworks.Color = RocketColors[number % RocketColors.Length];
        // The product is taken before the remainder: rocket 3 gets 24 + 21 % 16 = 29. As 7 and 16
        // share no factor, the sixteen rockets burst at sixteen different heights, from 24 to 39.
        fireworks.EmitAt(site.Position + new Vector3(MathF.Sin(number * 2.4f) * 42f, 24f + number * 7 % 16, -12f), 46);
        Audio.instance.Play(Sounds.Splash);
    });

    /// <summary>
    /// The shake widens with t, from nothing to half a unit to either side.
    /// </summary>
    private void Shudder(float t) => ship.LocalPosition = ShipModels.Berth + Vector3.UnitX * (0.5f * t * MathF.Sin(t * 90f));

    private void BreakFree()
    {
        shards.Emit(120);
        exhaust.Play();
        Audio.instance.Play(Sounds.LevelUp);
    }

    /// <summary>
    /// The offset and lean are zero at t = 0 and t = 1, so the lap joins the lift-off and the hover
    /// without a jump. Halfway the ship is 12 higher and 34 back. The hull's three full turns bring
    /// it round to its resting 185 degrees.
    /// </summary>
    private void FlyLap(float t)
    {
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        var swing = MathF.Sin(t * MathF.PI);
        ship.LocalPosition = HoverPlace + new Vector3(44f * sin, 12f * swing, 17f * (cos - 1f));
        ship.LocalRotation = Rotations.Euler(-14f * swing, 0f, 22f * sin);
        hull.LocalRotation = Rotations.Yaw(185f + 1080f * t);
    }

    private void Film(float seconds)
    {
        var own = MainCamera.Get.Owner;
        // Zero at both ends of the show and 1 from second 2 to second 17; at second 1 and at
        // second 18 the camera is halfway. The main camera's pose is read afresh each time, so the
        // glide ends wherever that camera is by then.
        var away = Ease.InOutSine.At(Scalar.Clamp01(Math.Min(seconds, Seconds - seconds) / GlideSeconds));
        var place = site.Position + CameraPlace;
        var focus = Vector3.Lerp(site.Position + Vector3.UnitY * 8f, ship.Position, 0.6f);
        camera.Position = Vector3.Lerp(own.Position, place, away);
        camera.Rotation = Quaternion.Slerp(own.Rotation, Rotations.Look(focus - place), away);
    }

    // The camera that was enabled last is the one that is drawn.
    private void HandBackCamera()
    {
        // Play leaves the main camera as it was, so it has to be switched off and on again to
        // count as the one enabled last.
        camera.SetActive(false);
        var own = MainCamera.Get;
        own.Enabled = false;
        own.Enabled = true;
    }
}
