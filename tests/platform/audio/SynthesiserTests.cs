/*
 * Renders short recipes and measures the samples, for pitch and for an even loop, and reads
 * notation into timed notes without rendering them.
 */
namespace Vorpa.Platform.Tests;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData(Wave.Sine, 110)]
    [InlineData(Wave.Saw, 440)]
    [InlineData(Wave.Pulse, 660)]
    [InlineData(Wave.String, 82.4f)]
    [InlineData(Wave.String, 988)]
    public void TonesAreInTune(Wave wave, float frequency)
    {
        var samples = Synthesiser.Render(new Recipe
        {
            length = 0.5f,
            layers = [new Layer { wave = wave, pitch = [frequency] }],
        }).Samples.ToArray();

        // Tries 101 pitches, one cent apart, around the wanted one; the strongest is taken as the
        // pitch heard.
        var centsOff = Enumerable.Range(-50, 101).MaxBy(cents => StrengthAt(frequency * Signal.Ratio(cents / 100f), samples));

        Assert.InRange(centsOff, -3, 3);
    }

    [Fact]
    public void ALoopCarriesItsTailRoundToItsStart()
    {
        // The release rings past the end of the loop and has to fill the quiet attack at its
        // start.
        var hum = new Layer { pitch = [200], length = 1, attack = 0.25f, release = 0.25f };

        var samples = Synthesiser.Render(new Recipe { length = 1, loop = true, layers = [hum] }).Samples.ToArray();

        // Each chunk is a twentieth of a second, ten cycles at 200 Hz, so its maximum is a fair
        // measure of loudness.
        var peaks = samples.Chunk(Waveform.SampleRate / 20).Select(chunk => (float)chunk.Max()).ToList();
        Assert.InRange(peaks.Min() / peaks.Max(), 0.97f, 1);
    }

    [Fact]
    public void NotationFollowsTheChordsHoldsAndSwings()
    {
        var recipe = new Recipe { tempo = 60, swing = 1, chords = ["C | Am F"] };
        var track = new Track { gate = 1, lowest = "C4", notes = ["A4 - . 3 . . . . | 1 *"] };

        var notes = new Score(recipe).NotesOf(track).Select(note =>
            (note.Start.Rounded(), note.Seconds.Rounded(), MathF.Round(note.Frequency)));

        // A beat is one second. The fourth of eight steps would start at 1.5, but full swing moves
        // it to 1.67; its 3 is the third of C, an E. The star plays all of F from C4 upwards.
        Assert.Equal([(0, 1, 440), (1.67f, 0.33f, 330), (4, 2, 440), (6, 2, 262), (6, 2, 349), (6, 2, 440)], notes);
        Assert.Throws<FormatException>(() => new Score(recipe).NotesOf(new Track { notes = ["H4"] }).ToList());
    }

    private static double StrengthAt(float frequency, short[] samples)
    {
        // Turns the samples against a circle of this frequency: a matching tone adds up, while
        // others largely cancel out.
        var turn = Math.Tau * frequency / Waveform.SampleRate;
        return samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i)).Aggregate(Complex.Add).Magnitude;
    }
}

file static class Rounding
{
    public static float Rounded(this float seconds) => MathF.Round(seconds, 2);
}
