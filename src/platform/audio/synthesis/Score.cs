namespace Vorpa.Platform;

/// <summary>Reads the notation of a recipe into timed notes. The marks of a bar share its time equally.</summary>
internal sealed class Score(Recipe recipe)
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string Hit = "x";
    private const string SoftHit = "o";
    private const string WholeChord = "*";
    private const float SoftStrength = 0.45f;
    private const float OffBeatStrength = 0.85f;

    private readonly List<Harmony[]> chords = Bars(recipe.chords).ConvertAll(bar => Array.ConvertAll(bar, Harmony.Parse));

    public static List<string[]> Bars(List<string> lines)
    {
        return [.. lines.SelectMany(line => line.Split('|')).Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
    }

    public IEnumerable<Note> NotesOf(Track track)
    {
        var marks = Lay(track);
        for (var index = 0; index < marks.Count; index++)
        {
            var mark = marks[index];
            if (mark.Text is Hold or Rest)
            {
                continue;
            }

            var endBeat = marks.Skip(index + 1).TakeWhile(next => next.Text == Hold).DefaultIfEmpty(mark).Last().EndBeat;
            var start = TimeOf(mark.Beat);
            var seconds = (TimeOf(endBeat) - start) * track.gate;
            var strength = mark.Text == SoftHit ? SoftStrength : float.IsInteger(mark.Beat) ? 1 : OffBeatStrength;

            // The notes of a chord share the strength of one, so that a track's volume means the same whatever it plays.
            var frequencies = FrequenciesOf(mark, track);
            for (var voice = 0; voice < frequencies.Length; voice++)
            {
                var share = strength / MathF.Sqrt(frequencies.Length);
                yield return new Note(start + (voice * track.strum), seconds, frequencies[voice], share);
            }
        }
    }

    /// <summary>Every mark the track plays, with its notes repeated to fill its bars.</summary>
    private List<Mark> Lay(Track track)
    {
        var bars = Bars(track.notes);
        var lastBar = chords.Count > 0 ? Math.Min(track.to, chords.Count) : track.from + bars.Count - 1;
        var marks = new List<Mark>();
        for (var bar = track.from - 1; bar < lastBar && bars.Count > 0; bar++)
        {
            var texts = bars[(bar - track.from + 1) % bars.Count];
            float BeatOf(int slot) => Recipe.BeatsPerBar * (bar + ((float)slot / texts.Length));
            marks.AddRange(texts.Select((text, slot) => new Mark(text, BeatOf(slot), BeatOf(slot + 1))));
        }

        return marks;
    }

    private float[] FrequenciesOf(Mark mark, Track track)
    {
        if (mark.Text is Hit or SoftHit)
        {
            return [Signal.Ratio(track.transpose)];
        }

        var lowest = Harmony.KeyOf(track.lowest);
        var keys = mark.Text == WholeChord
            ? ChordAt(mark.Beat).Voicing(lowest)
            : mark.Text.Split('+')
                .Select(text => int.TryParse(text, out var degree) ? ChordAt(mark.Beat).Degree(degree, lowest) : Harmony.KeyOf(text));
        return [.. keys.Select(key => Harmony.FrequencyOf(key + track.transpose))];
    }

    private Harmony ChordAt(float beat)
    {
        var bars = beat / Recipe.BeatsPerBar;
        var bar = chords.ElementAtOrDefault((int)bars) ?? throw new FormatException("a track follows the chords, but there are none");
        return bar[(int)(bars % 1 * bar.Length)];
    }

    private float TimeOf(float beat)
    {
        // Swing stretches the first half of each beat, up to two thirds of it, and squeezes the second.
        var lateness = recipe.swing / 6 * (1 - MathF.Abs((2 * (beat % 1)) - 1));
        return (beat + lateness) * recipe.SecondsPerBeat;
    }

    /// <summary>One note of a part: its start and length in seconds, its pitch and its strength.</summary>
    public readonly record struct Note(float Start, float Seconds, float Frequency, float Strength);

    private readonly record struct Mark(string Text, float Beat, float EndBeat);
}
