using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>Rendered sound as a sound card takes it: 16-bit samples, left and right in turn when there are two channels.</summary>
public sealed class Waveform(int frames, int channels)
{
    /// <summary>Ample for what mastering lets through, and a quarter less to compute and keep than the usual rate.</summary>
    public const int SampleRate = 32000;

    public int Channels => channels;

    public byte[] Bytes { get; } = new byte[frames * channels * sizeof(short)];

    public Span<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes.AsSpan());
}
