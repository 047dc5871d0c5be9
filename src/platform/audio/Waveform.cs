namespace Vorpa.Platform;

/// <summary>Rendered sound: 16-bit samples, left and right in turn when there are two channels.</summary>
public sealed record Waveform(short[] Samples, int Channels)
{
    public const int SampleRate = 44100;
}
