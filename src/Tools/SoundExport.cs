/*
 * Builds a command that writes the game's sound clips into a folder, one WAV file for each. Its
 * action creates the folder, walks All, which finds the clips by reflection over the public
 * properties of Sounds, and hands each to Write. Write lays out header and samples field by field,
 * so the order of its calls is the file format.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Ropewake.Tools;

/// <summary>Writes the game's sounds out, to listen to them or look at their spectra.</summary>
public static class SoundExport
{
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds).GetProperties().Select(property => property.GetValue(null)).OfType<SoundClip>();

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var command = new Command("sounds", "Writes every sound into a folder as a WAV file.") { folder };
        command.SetAction(arguments =>
        {
            var target = arguments.GetRequiredValue(folder);
            target.Create();
            foreach (var clip in All) Write(clip, Path.Combine(target.FullName, $"{clip.Name}.wav"));
        });
        return command;
    }

    private static void Write(SoundClip clip, string path)
    {
        const short FloatSamples = 3, Mono = 1, BytesPerSample = sizeof(float), NoExtension = 0;
        // The size after RIFF counts what follows it: 8 bytes of WAVEfmt, 4 of format size, 18 of
        // format, 4 of data tag and 4 of data size make 38. The constants' types matter too, as
        // BinaryWriter writes a short as two bytes and an int as four.
        const int HeaderAfterSize = 38, FormatBytes = 18;

        var data = MemoryMarshal.AsBytes(clip.Samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(FloatSamples);
        file.Write(Mono);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write(NoExtension);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
