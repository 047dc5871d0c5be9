namespace Vorpa.Platform;

/// <summary>What one instrument plays in a piece.</summary>
public sealed class Track
{
    /// <summary>The name of a file in content/sounds/instruments.</summary>
    public string instrument = "";
    public float volume = 1;
    public float pan;
    public float reverb;

    /// <summary>The strength of a dotted-eighth echo that bounces from side to side.</summary>
    public float echo;

    /// <summary>The share of its written length for which a note is held.</summary>
    public float gate = 0.9f;

    /// <summary>Seconds between the notes of a chord.</summary>
    public float strum;

    /// <summary>In semitones.</summary>
    public int transpose;

    /// <summary>Notes taken from the chords lie in the octave from this one up.</summary>
    public string lowest = "C3";

    /// <summary>The first and last bar the track plays in, counted from 1. Its notes repeat to fill them.</summary>
    public int from = 1;
    public int to = int.MaxValue;
    public List<string> notes = [];
}
