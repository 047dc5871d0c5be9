/*
 * Renders the chosen audio clips and writes each as an uncompressed 16-bit WAV file. The
 * constructor registers the argument and options and sets Execute as the action; Execute starts a
 * host, filters the clips by name and passes each rendered waveform to WriteWav.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vorpa.Workbench;

/// <summary>Synthesises the sound recipes into WAV files, to listen to and to measure.</summary>
public sealed class SoundsCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("folder") { Description = "Where the files go." };
    private readonly Option<string> only = new("--only") { Description = "Only names that contain this." };
    private readonly Option<DirectoryInfo> content = ContentFolderOption.For("hear");

    public SoundsCommand()
        : base("sounds", "Writes every sound and piece of music as a WAV file.")
    {
        Add(folder);
        Add(only);
        Add(content);
        SetAction(Execute);
    }

    private static void WriteWav(string path, Waveform waveform)
    {
        // The RIFF size leaves out its own field and what precedes it: 4 bytes for WAVE, 24 for
        // the format chunk and 8 for the data chunk's header make 36.
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;

        // One frame holds a sample for every channel, so stereo takes 2 * 2 = 4 bytes.
        var frameBytes = waveform.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + waveform.Bytes.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)waveform.Channels);
        file.Write(Waveform.SampleRate);
        file.Write(Waveform.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(waveform.Bytes.Length);
        file.Write(waveform.Bytes);
    }

    private int Execute(ParseResult arguments)
    {
        using var host = new HeadlessHost(configure: options => options with
        {
            ContentFolder = arguments.GetValue(content)?.FullName ?? options.ContentFolder,
        });

        var target = arguments.GetRequiredValue(folder);
        target.Create();
        // The match is case-sensitive and may fall anywhere in the name.
        var clips = AudioClips.All.Where(clip => clip.Name.Contains(arguments.GetValue(only) ?? "")).ToList();
        foreach (var clip in clips)
        {
            var watch = Stopwatch.StartNew();
            var waveform = clip.Render();
            Console.WriteLine($"{clip.Name}: {clip.Length:0.00} s, made in {watch.ElapsedMilliseconds} ms");
            // Slashes become dashes to keep the files in one flat folder: "a/b" is written as
            // "a-b.wav".
            WriteWav(Path.Join(target.FullName, clip.Name.Replace('/', '-') + ".wav"), waveform);
        }

        // A filter that matches nothing gives exit code 1.
        return clips.Count > 0 ? 0 : 1;
    }
}
