namespace Vorpa.Platform;

/// <summary>How to make a sound: layers for an effect, tracks of notes for music, or both. See content/sounds/README.md.</summary>
public sealed class Recipe
{
    public const int BeatsPerBar = 4;

    /// <summary>In seconds. Music leaves it out, and is as long as its chords.</summary>
    public float length;

    /// <summary>The loudness of the loudest moment, in decibels below full scale.</summary>
    public float level = -16;

    /// <summary>What rings on past the end is heard at the start, so that the clip repeats without a seam.</summary>
    public bool loop;
    public bool stereo;

    /// <summary>How long the room rings, in seconds.</summary>
    public float room = 0.5f;

    /// <summary>How much of the layers is sent into the room.</summary>
    public float reverb;
    public List<Layer> layers = [];

    /// <summary>Beats a minute.</summary>
    public float tempo = 120;

    /// <summary>How late the second half of each beat comes: 0 is straight, 1 a triplet shuffle.</summary>
    public float swing;
    public List<string> chords = [];
    public List<Track> tracks = [];

    public float SecondsPerBeat => 60 / tempo;

    public float Seconds => length > 0 ? length : length = Score.Bars(chords).Count * BeatsPerBar * SecondsPerBeat;
}
