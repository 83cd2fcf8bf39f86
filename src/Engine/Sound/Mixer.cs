using System.Collections.Concurrent;

namespace Ropewake.Engine.Sound;

/// <summary>Sums the playing voices into one stream. The game starts voices; the sound device's thread calls <see cref="Fill"/>.</summary>
public sealed class Mixer : ISoundOutput
{
    private const int MostVoices = 48;

    /// <summary>Twenty ropes thrown in one frame should sound like one throw, not like a bang.</summary>
    private const float RetriggerSamples = 0.045f * SoundClip.SampleRate;

    /// <summary>The change of gain from one sample to the next: quick, but without a click.</summary>
    private const float GainStep = 1f / (0.03f * SoundClip.SampleRate);

    private readonly ConcurrentQueue<Voice> starting = new();
    private readonly List<Channel> channels = new(MostVoices);

    public bool Muted { get; set; }

    /// <summary>A clip that is heard for the first time is synthesised on the side, and joins in when it is ready.</summary>
    public void Start(Voice voice)
    {
        if (voice.Clip.IsSynthesised) starting.Enqueue(voice);
        else SynthesiseThenStart(voice);
    }

    public void Fill(Span<float> buffer)
    {
        while (starting.TryDequeue(out var voice))
            if (HasRoomFor(voice)) channels.Add(new Channel(voice, voice.Loops ? 0f : GainOf(voice)));

        buffer.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
            if (!channels[i].AddTo(buffer, GainOf(channels[i].Voice))) channels.RemoveAt(i);

        // Rounds off a pile-up of loud sounds instead of clipping it.
        foreach (ref var sample in buffer) sample = MathF.Tanh(sample);
    }

    private void SynthesiseThenStart(Voice voice) => Task.Run(() =>
    {
        voice.Clip.Synthesise();
        starting.Enqueue(voice);
    });

    private float GainOf(Voice voice) => Muted || voice.IsStopped ? 0f : voice.Volume;

    private bool HasRoomFor(Voice voice)
    {
        if (voice.Loops) return true;
        foreach (var channel in channels)
            if (channel.Voice.Clip == voice.Clip && !channel.Voice.IsStopped && channel.Position < RetriggerSamples) return false;
        return channels.Count < MostVoices;
    }

    private sealed class Channel(Voice voice, float gain)
    {
        public Voice Voice => voice;
        public double Position { get; private set; }

        /// <returns>False once there is no more to hear.</returns>
        public bool AddTo(Span<float> buffer, float wantedGain)
        {
            if (gain == 0f && wantedGain == 0f) return voice.Loops && !voice.IsStopped;

            var samples = voice.Clip.Samples;
            var pitch = Math.Max(voice.Pitch, 0.1f);
            foreach (ref var sum in buffer)
            {
                var index = (int)Position;
                gain = Scalar.MoveTowards(gain, wantedGain, GainStep);
                sum += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(Position - index));

                Position += pitch;
                if (Position < samples.Length) continue;
                if (!voice.Loops) return false;
                Position %= samples.Length;
            }

            return true;
        }
    }
}
