/*
 * Makes the clips of rope, fish, boat and gate, and the loops of engine, surf, wind and campfire.
 * Each layers tones and noise on one synth, under envelopes that give a start and a length in
 * seconds. Bubbles adds a scatter of rising blips for Splash, Sink and Revive, and returns the
 * synth so that it nests with Tune. Loops stretch their steady layers over synth.Seconds, while
 * their swells have fixed times that must be kept within the loop's length.
 */
using static Ropewake.Engine.Sound.Envelope;
using static Ropewake.Engine.Sound.Synth;

namespace Ropewake.Content;

public static partial class Sounds
{
    public static SoundClip RopeThrow { get; } =
        Clip(nameof(RopeThrow), 0.2f, 0.11f, synth => synth.Noise(Swell(0f, 0.2f), 900f, 2600f, 3f));

    public static SoundClip Catch { get; } = Clip(nameof(Catch), 0.35f, 0.26f, synth => synth
        .Tone(Struck(0f, 0.13f), 330f, 900f)
        .Noise(Struck(0f, 0.16f, 0.25f), 1600f, 900f)
        .Chime(0.06f, Note(19), 0.28f, 0.5f));

    public static SoundClip Splash { get; } = Clip(nameof(Splash), 0.55f, 0.22f, synth =>
        Bubbles(synth.Noise(new Envelope(0f, 0.55f, 1f, 0.02f, 3f), 1900f, 600f), 0.05f, 0.3f, 5, 0.35f));

    public static SoundClip Bite { get; } = Clip(nameof(Bite), 0.28f, 0.36f, synth => synth
        .Noise(Struck(0f, 0.05f, 0.8f), 1500f, resonance: 2f)
        .Noise(Struck(0.06f, 0.08f, 0.7f), 900f, resonance: 2f)
        .Tone(Struck(0.05f, 0.22f), 220f, 80f, Reed));

    /// <summary>
    /// The tone slides down 19 semitones, from D to a low G, so both ends keep to the scale. The
    /// last bubble starts by about 1.45, before the clip's end at 1.7.
    /// </summary>
    public static SoundClip Sink { get; } = Clip(nameof(Sink), 1.7f, 0.34f, synth => Bubbles(synth
        .Tone(new Envelope(0f, 1.5f, 0.7f, 0.05f, 1.5f), Note(2), Note(-17), Reed)
        .Noise(Swell(0f, 1.2f, 0.5f), 900f, 200f), 0.3f, 1.2f, 14, 0.45f));

    /// <summary>
    /// Tune wraps Bubbles, yet its first note at 0.2 comes while they still rise. Its fourth starts
    /// at 0.5 and rings until 1.15, inside the clip's 1.2.
    /// </summary>
    public static SoundClip Revive { get; } = Clip(nameof(Revive), 1.2f, 0.3f, synth =>
        Tune(Bubbles(synth.Noise(Swell(0f, 0.6f, 0.4f), 300f, 1600f), 0f, 0.35f, 6, 0.4f), 0.2f, 0.1f, 0.65f, 0, 7, 12, 16));

    /// <summary>
    /// Two falling notes, E then C; the second starts at 0.12, before the first ends at 0.18.
    /// </summary>
    public static SoundClip HoldFull { get; } = Clip(nameof(HoldFull), 0.36f, 0.22f, synth => synth
        .Tone(Struck(0f, 0.18f), Note(4), wave: Reed)
        .Tone(Struck(0.12f, 0.24f), Note(0), wave: Reed));

    public static SoundClip GateRumble { get; } = Clip(nameof(GateRumble), 2.4f, 0.34f, synth =>
    {
        synth.Noise(Swell(0f, 2.4f), 150f, 80f, 1.5f).Noise(Swell(0.6f, 1.8f, 0.3f), 1100f, 500f);
        // Eleven clanks, 0.14 apart, run from 0.1 to 1.5, each with its own pitch, over a rumble
        // that lasts the whole clip.
        for (var link = 0; link < 11; link++)
            synth.Noise(Struck(0.1f + link * 0.14f, 0.08f, 0.5f), synth.Between(330f, 480f), resonance: 5f);
    });

    /// <summary>Eight soft beats a second; raise the pitch with the boat's speed.</summary>
    public static SoundClip EngineLoop { get; } = Loop(nameof(EngineLoop), 2f, 0.12f, synth =>
    {
        synth.Tone(Steady(synth.Seconds, 0.2f), 64f, wave: Reed).Noise(Steady(synth.Seconds, 0.1f), 600f);
        // Two seconds hold 16 beats, strong and weak by turns. The number must stay even, so that
        // the weak last beat leads into the strong first one when the loop repeats. The last
        // starts at 1.875 and ends at 1.995, just before the seam.
        for (var beat = 0; beat < synth.Seconds * 8f; beat++)
            synth.Tone(new Envelope(beat / 8f, 0.12f, beat % 2 == 0 ? 1f : 0.75f, 0.012f, 2f), 150f, 95f, Reed);
    });

    /// <summary>
    /// The swells overlap so that no wave follows a silence. The latest to end does so at 9 + 6 =
    /// 15, the length of the loop.
    /// </summary>
    public static SoundClip SurfLoop { get; } = Loop(nameof(SurfLoop), 15f, 0.09f, synth => synth
        .Noise(Steady(synth.Seconds, 0.3f), 380f)
        .Noise(Swell(0.3f, 6f), 450f, 1100f)
        .Noise(Swell(2f, 4f, 0.25f), 2600f, 1700f)
        .Noise(Swell(5.4f, 4.6f, 0.6f), 520f, 900f)
        .Noise(Swell(9f, 6f, 0.9f), 400f, 1200f)
        .Noise(Swell(10.8f, 4f, 0.22f), 2800f, 1800f));

    public static SoundClip WindLoop { get; } = Loop(nameof(WindLoop), 10f, 0.11f, synth => synth
        .Noise(Steady(synth.Seconds, 0.5f), 420f, resonance: 2f)
        .Noise(Swell(0.3f, 5f), 520f, 860f, 12f)
        .Noise(Swell(3.5f, 4f, 0.5f), 1250f, 900f, 16f)
        .Noise(Swell(5.5f, 4.5f, 0.9f), 780f, 480f, 10f));

    public static SoundClip CampfireLoop { get; } = Loop(nameof(CampfireLoop), 5f, 0.16f, synth =>
    {
        synth.Noise(Steady(synth.Seconds, 0.16f), 220f);
        for (var crackle = 0; crackle < 60; crackle++)
        {
            // Cubing makes most snaps faint and a few sharp: 0.4 becomes 0.064, 0.7 becomes 0.343
            // and 1 stays 1.
            var snap = Struck(synth.Between(0f, synth.Seconds), synth.Between(0.008f, 0.03f), MathF.Pow(synth.Between(0.4f, 1f), 3f));
            synth.Noise(snap, synth.Between(1100f, 3600f), resonance: 2f);
        }
    });

    /// <summary>
    /// Spreads the blips evenly over the time given, each up to 0.03 late, so they don't tick like
    /// a clock. Each rises to 1.8 times its pitch, such as 500 to 900.
    /// </summary>
    private static Synth Bubbles(Synth synth, float start, float during, int count, float level)
    {
        for (var i = 0; i < count; i++)
        {
            var pitch = synth.Between(350f, 900f);
            synth.Tone(Struck(start + during * i / count + synth.Between(0f, 0.03f), 0.08f, level), pitch, pitch * 1.8f);
        }

        return synth;
    }
}
