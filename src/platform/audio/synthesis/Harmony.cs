namespace Vorpa.Platform;

/// <summary>A chord such as "F#m7": its root within the octave, and its notes as semitones above that root.</summary>
internal sealed record Harmony(int Root, int[] Intervals)
{
    private const int Octave = 12;

    /// <summary>Each letter stands at its distance from C in semitones.</summary>
    private const string Letters = "C D EF G A B";

    /// <summary>The key of a note such as "Bb3", counted in semitones with 69 for A4.</summary>
    public static int KeyOf(string note)
    {
        var (root, rest) = SplitRoot(note);
        return rest is [>= '0' and <= '8'] ? root + (Octave * (rest[0] - '0' + 1)) : throw new FormatException($"\"{note}\" is not a note");
    }

    public static float FrequencyOf(int key) => 440 * Signal.Ratio(key - 69);

    public static Harmony Parse(string symbol)
    {
        var (root, quality) = SplitRoot(symbol);
        return new Harmony(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "m7b5" => [0, 3, 6, 10],
            _ => throw new FormatException($"\"{symbol}\" is not a chord"),
        });
    }

    /// <summary>The whole chord folded into one octave, so that changing chords moves each voice as little as can be.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Fold(Root + interval, lowest)).Order();

    /// <summary>A note of the chord by its degree: 1, 3, 5 and 7, then 8, 10 and 12 an octave up.</summary>
    public int Degree(int degree, int lowest)
    {
        return Fold(Root, lowest) + degree switch
        {
            1 or 3 or 5 => Intervals[degree / 2],
            7 => Intervals.Length > 3 ? Intervals[3] : Octave,
            8 or 10 or 12 => Intervals[(degree - 8) / 2] + Octave,
            -5 => Intervals[2] - Octave,
            _ => throw new FormatException($"{degree} is not a degree of a chord"),
        };
    }

    private static int Fold(int key, int lowest) => lowest + (int)Maths.Wrap(key - lowest, Octave);

    private static (int Root, string Suffix) SplitRoot(string text)
    {
        var root = text.Length > 0 ? Letters.IndexOf(text[0]) : -1;
        return text switch
        {
            _ when root < 0 => throw new FormatException($"\"{text}\" does not begin with a note"),
            [_, '#', ..] => (root + 1, text[2..]),
            [_, 'b', ..] => (root - 1, text[2..]),
            _ => (root, text[1..]),
        };
    }
}
