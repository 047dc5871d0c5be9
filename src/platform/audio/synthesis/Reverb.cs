namespace Vorpa.Platform;

/// <summary>A room: dulling echoes of unrelated lengths side by side, smeared by all-passes until none can be picked out.</summary>
internal static class Reverb
{
    private const float Dullness = 0.35f;
    private const float Smear = 0.6f;
    private const float LowestFrequency = 250;
    private const int ChannelSpread = 29;

    private static readonly int[] EchoLengths = [1061, 1229, 1373, 1499, 1657, 1811];
    private static readonly int[] SmearLengths = [491, 307, 173];

    /// <summary>Adds what the room makes of <paramref name="send"/> to one channel; each channel hears a slightly different room.</summary>
    public static void Add(float[] send, float[] output, int channel, float ringSeconds)
    {
        float[] wet = new float[send.Length];
        foreach (int length in EchoLengths)
        {
            AddEcho(send, wet, length + (channel * ChannelSpread), ringSeconds);
        }

        foreach (int length in SmearLengths)
        {
            Diffuse(wet, length + (channel * ChannelSpread));
        }

        // Bass in a room is only mud.
        var filter = new Filter(LowestFrequency);
        for (int i = 0; i < wet.Length; i++)
        {
            output[i] += filter.Next(wet[i]).High / EchoLengths.Length;
        }
    }

    private static void AddEcho(float[] send, float[] wet, int length, float ringSeconds)
    {
        float feedback = Signal.Gain(-60 * length / (ringSeconds * Signal.SampleRate));
        float[] line = new float[length];
        float dulled = 0;
        for (int i = 0; i < send.Length; i++)
        {
            ref float delayed = ref line[i % length];
            wet[i] += delayed;
            dulled = float.Lerp(delayed, dulled, Dullness);
            delayed = send[i] + (dulled * feedback);
        }
    }

    private static void Diffuse(float[] wet, int length)
    {
        float[] line = new float[length];
        for (int i = 0; i < wet.Length; i++)
        {
            ref float delayed = ref line[i % length];
            float fed = wet[i] + (delayed * Smear);
            wet[i] = delayed - (fed * Smear);
            delayed = fed;
        }
    }
}
