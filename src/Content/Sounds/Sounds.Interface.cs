/*
 * Makes the clips for buttons, trade, quests and rewards, each once, when the class is
 * initialised. Tune, Chord and Coins add chimes to the synth they are given and return that same
 * synth, so calls nest: the inner one adds its notes first, and the outer one's start time decides
 * when its own are heard. Times are in seconds from the clip's start.
 */
using static Ropewake.Engine.Sound.Envelope;
using static Ropewake.Engine.Sound.Synth;

namespace Ropewake.Content;

/// <summary>Every sound of the game. All tunes keep to the pentatonic scale on C, so any two may overlap.</summary>
public static partial class Sounds
{
    public static SoundClip Button { get; } = Clip(nameof(Button), 0.09f, 0.2f, synth => synth
        .Tone(Struck(0f, 0.09f), 520f, 780f)
        .Noise(Struck(0f, 0.015f, 0.2f), 2200f));

    public static SoundClip Buy { get; } = Clip(nameof(Buy), 0.45f, 0.3f, synth => Tune(synth, 0f, 0.07f, 0.35f, 16, 24));

    /// <summary>A handful of coins.</summary>
    public static SoundClip Income { get; } = Clip(nameof(Income), 0.65f, 0.26f, synth => Coins(synth, 0f, 7));

    /// <summary>
    /// The coins start at 0.2, just after the last of the three notes is struck at 0.16.
    /// </summary>
    public static SoundClip Sell { get; } =
        Clip(nameof(Sell), 1f, 0.32f, synth => Coins(Tune(synth, 0f, 0.08f, 0.5f, 7, 12, 16), 0.2f, 10));

    /// <summary>
    /// The run strikes its last note at 0.3, and the chord answers at 0.42.
    /// </summary>
    public static SoundClip LevelUp { get; } = Clip(nameof(LevelUp), 1.6f, 0.38f, synth =>
        Chord(Tune(synth, 0f, 0.1f, 0.5f, 7, 12, 16, 19), 0.42f, 1.15f, 0, 12, 16, 19, 24));

    public static SoundClip QuestStart { get; } = Clip(nameof(QuestStart), 0.85f, 0.28f, synth => Tune(synth, 0f, 0.13f, 0.58f, 9, 14, 19));

    public static SoundClip QuestFinish { get; } = Clip(nameof(QuestFinish), 1.5f, 0.36f, synth =>
        Chord(Tune(synth, 0f, 0.11f, 0.4f, 12, 12, 16, 21), 0.5f, 1f, 4, 12, 19, 24));

    /// <summary>
    /// The sixth note starts at 5 × 0.06 = 0.3 and rings for 0.6, so it ends at 0.9, inside the
    /// clip's 0.95. Adding notes needs a longer clip.
    /// </summary>
    public static SoundClip Reward { get; } =
        Clip(nameof(Reward), 0.95f, 0.32f, synth => Tune(synth, 0f, 0.06f, 0.6f, 12, 16, 19, 21, 24, 28));

    public static SoundClip MedalReveal { get; } = Clip(nameof(MedalReveal), 1.3f, 0.32f, synth =>
        Chord(synth.Noise(Swell(0f, 0.45f, 0.35f), 700f, 4000f, 3f), 0.25f, 1.05f, 14, 19, 26, 31));

    public static SoundClip Whoosh { get; } = Clip(nameof(Whoosh), 0.45f, 0.18f, synth => synth.Noise(Swell(0f, 0.45f), 350f, 1800f, 1.6f));

    /// <summary>Notes one after another, in semitones above middle C.</summary>
    private static Synth Tune(Synth synth, float start, float beat, float ring, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++) synth.Chime(start + i * beat, Note(notes[i]), ring);
        return synth;
    }

    /// <summary>
    /// The notes start 12 milliseconds apart, so the chord sounds strummed and not struck as one.
    /// </summary>
    private static Synth Chord(Synth synth, float start, float ring, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++) synth.Chime(start + i * 0.012f, Note(notes[i]), ring, 0.6f);
        return synth;
    }

    /// <summary>
    /// Jitter of at most 0.02 is less than the 0.055 between coins, so they keep their order. The
    /// five notes repeat for larger counts. The last argument falls from 0.6 towards 0.3; its
    /// product with i must come before the division, since i / count alone would be whole-number
    /// division and give 0.
    /// </summary>
    private static Synth Coins(Synth synth, float start, int count)
    {
        ReadOnlySpan<int> notes = [31, 28, 33, 36, 31];
        for (var i = 0; i < count; i++)
            synth.Chime(start + i * 0.055f + synth.Between(0f, 0.02f), Note(notes[i % notes.Length]), 0.22f, 0.6f - 0.3f * i / count);
        return synth;
    }
}
