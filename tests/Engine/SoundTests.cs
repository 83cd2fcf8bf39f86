/*
 * Tests the audio by pulling samples out of a mixer by hand: each test with a sandbox hands it the
 * mixer, places a source in the current scene and reads the last sample of a filled buffer as the
 * level. The test clip is a constant 0.1, so the level also counts voices: 0.2 means that two
 * sound at once.
 */
using Ropewake.Tools;

namespace Ropewake.Tests.Engine;

public sealed class SoundTests
{
    private static readonly SoundClip Hum = new("hum", 0.5f, samples => Array.Fill(samples, 0.1f));

    private readonly Mixer mixer = new();

    public SoundTests() => Hum.Synthesise();

    [Fact]
    public void Sound_off_also_silences_later_sources_and_loops_return_with_it()
    {
        using var box = new Sandbox(options => options with { Sound = mixer });
        Loudspeakers.Muted = true;
        var source = Place(new SoundSource(Hum) { Loop = true, PlayOnEnable = true });
        source.PlayOneShot(Hum);
        LevelAfter(0.1f).ShouldBe(0f);

        Loudspeakers.Muted = false;
        LevelAfter(2f).ShouldBe(0.1f, 0.001f);

        source.Owner.SetActive(false);
        LevelAfter(0.1f).ShouldBe(0f);
    }

    [Fact]
    public void One_shots_overlap_but_not_when_begun_together()
    {
        using var box = new Sandbox(options => options with { Sound = mixer });
        var source = Place(new SoundSource());
        // Nothing is mixed between these twenty calls, so they begin together and must give one
        // voice at 0.1, not a sum of 2.
        for (var rope = 0; rope < 20; rope++) source.PlayOneShot(Hum);
        LevelAfter(0.2f).ShouldBe(0.1f, 0.001f);

        source.PlayOneShot(Hum);
        // The first hum runs from 0 to 0.5 s and the second from 0.2 to 0.7 s: both sound at 0.4
        // s, neither at 0.8 s.
        LevelAfter(0.2f).ShouldBe(0.2f, 0.005f);
        LevelAfter(0.4f).ShouldBe(0f);
    }

    [Fact]
    public void A_source_fades_as_it_moves_out_of_range()
    {
        using var box = new Sandbox(options => options with { Sound = mixer });
        var source = Place(new SoundSource(Hum) { Loop = true, PlayOnEnable = true, Range = 80f });
        foreach (var (distance, level) in new[] { (10f, 0.1f), (50f, 0.05f), (90f, 0f), (0f, 0.1f) })
        {
            source.Owner.Position = Vector3.UnitX * distance;
            box.Step();
            LevelAfter(0.1f).ShouldBe(level, 0.001f);
        }
    }

    [Fact]
    public void Every_sound_is_soft_and_meets_its_own_start_without_a_click()
    {
        foreach (var clip in SoundExport.All)
        {
            var samples = clip.Samples.ToArray();
            samples.Max(Math.Abs).ShouldBeInRange(0.05f, 0.4f, clip.Name);
            // A loop plays the first sample right after the last, so a wide gap between the two
            // would be heard.
            Math.Abs(samples[0] - samples[^1]).ShouldBeLessThan(0.005f, clip.Name);
        }
    }

    private static SoundSource Place(SoundSource source) => Scene.Current.Add(new SceneObject()).Add(source);

    /// <summary>
    /// Mixes the next stretch of sound, so successive calls add up to one running time.
    /// </summary>
    private float LevelAfter(float seconds)
    {
        var buffer = new float[(int)(seconds * SoundClip.SampleRate)];
        mixer.Fill(buffer);
        return buffer[^1];
    }
}
