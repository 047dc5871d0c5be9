namespace Vorpa.Platform;

/// <summary>A room: dulling echoes of unrelated lengths side by side, smeared by all-passes until none can be picked out.</summary>
internal sealed class Reverb
{
    private const float Dullness = 0.25f;
    private const float Smear = 0.6f;

    /// <summary>Bass in a room is only mud.</summary>
    private const float LowestFrequency = 250;

    /// <summary>Each channel hears a room that many samples larger than the last, which is what makes it sound wide.</summary>
    private const int ChannelSpread = 22;

    private static readonly int[] EchoLengths = [769, 887, 997, 1087, 1201, 1319];
    private static readonly int[] SmearLengths = [359, 223, 127];

    private readonly Delay[] echoes;
    private readonly Delay[] smears;
    private Filter lowCut = new(LowestFrequency);

    /// <param name="ringSeconds">The time in which an echo falls by 60 decibels.</param>
    public Reverb(int channel, float ringSeconds)
    {
        var spread = channel * ChannelSpread;
        echoes = Array.ConvertAll(
            EchoLengths, length => new Delay(length + spread, Signal.Gain(-60 * length / (ringSeconds * Signal.SampleRate))));
        smears = Array.ConvertAll(SmearLengths, length => new Delay(length + spread, Smear));
    }

    /// <summary>Adds what the room makes of <paramref name="send"/> to a channel.</summary>
    public void Add(ReadOnlySpan<float> send, Span<float> output)
    {
        for (var i = 0; i < send.Length; i++)
        {
            float wet = 0;
            foreach (var echo in echoes)
            {
                wet += echo.Echo(send[i]) / echoes.Length;
            }

            foreach (var smear in smears)
            {
                wet = smear.AllPass(wet);
            }

            output[i] += lowCut.Next(wet).High;
        }
    }

    private sealed class Delay(int length, float feedback)
    {
        private readonly float[] line = new float[length];
        private int position;
        private float dulled;

        public float Echo(float input)
        {
            var delayed = line[position];
            dulled = float.Lerp(delayed, dulled, Dullness);
            Feed(input + (dulled * feedback));
            return delayed;
        }

        public float AllPass(float input)
        {
            var delayed = line[position];
            var fed = input + (delayed * feedback);
            Feed(fed);
            return delayed - (fed * feedback);
        }

        private void Feed(float sample)
        {
            line[position] = sample;
            position = position + 1 < line.Length ? position + 1 : 0;
        }
    }
}
