/*
 * Builds the "sounds" command, whose action renders each code of the SoundBank, saves the clip as
 * 16-bit PCM and prints one row of measurements for it. Effects come first, then music, each
 * sorted by code. WriteWav lays out the file header by hand.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Torvanel.DevTools;

/// <summary>Writes every effect and track as a WAV file, and lists their lengths and levels.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go" };
        var command = new Command("sounds", "Write every effect and track as a WAV file") { folder };
        command.SetAction(parsed => WriteAll(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        // The column widths must match those of the rows printed in the loop.
        Console.WriteLine($"{"code",-24}{"seconds",8}{"level dB",10}{"peak dB",10}");
        foreach (string code in SoundBank.EffectCodes.Order().Concat(SoundBank.MusicCodes.Order()))
        {
            var clip = SoundBank.Render(code);
            WriteWav(Path.Combine(folder.FullName, code + ".wav"), clip);
            Console.WriteLine($"{code,-24}{clip.Seconds,8:f2}{Loudness.Of(clip),10:f1}{Loudness.PeakOf(clip),10:f1}");
        }
    }

    private static void WriteWav(string path, SoundClip clip)
    {
        const int FormatBytes = 16;
        // What follows the size field besides the samples: 8 bytes of "WAVEfmt ", 4 of format
        // size, 16 of format, and 8 for the data chunk's name and size.
        const int HeaderBytesAfterSize = 36;
        const short Uncompressed = 1;
        const short FrameBytes = SoundClip.Channels * sizeof(short);

        var data = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals write bare bytes; a string would get a length prefix and break the
        // header.
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        // The argument's type decides how many bytes are written, two for a short and four for an
        // int, so the casts below matter.
        file.Write(Uncompressed);
        file.Write((short)SoundClip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
