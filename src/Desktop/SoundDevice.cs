using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ropewake.Desktop;

/// <summary>Streams a mixer to the machine's loudspeakers.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;

    // The device's callback carries no context, and a process has only one device.
    private static readonly Mixer Mix = new();

    private readonly AudioStream stream;

    private SoundDevice()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Feed);
        Raylib.PlayAudioStream(stream);
    }

    public ISoundOutput Output => Mix;

    /// <returns>Null on a machine without sound, where the game plays in silence.</returns>
    public static SoundDevice? TryOpen()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Without a sound card the library fills the terminal with complaints; one line in the log says enough.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames) => Mix.Fill(new Span<float>(buffer, (int)frames));
}
