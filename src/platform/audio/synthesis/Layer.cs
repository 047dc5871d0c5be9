namespace Vorpa.Platform;

/// <summary>One oscillator with its filters and envelope. Times are seconds. A curve is a list of values to glide through.</summary>
public sealed class Layer
{
    public Wave wave;

    /// <summary>The layer's peak, whatever its filters take away.</summary>
    public float volume = 1;
    public float start;

    /// <summary>How long it is held before its release; 0 for as long as the note.</summary>
    public float length;

    /// <summary>A curve in hertz.</summary>
    public float[] pitch = [1];

    /// <summary>The time that the layer's curves take; 0 for its length.</summary>
    public float glide;

    public float attack = 0.002f;

    /// <summary>The time in which it falls to a third, on its way to <see cref="sustain"/>; 0 for no fall.</summary>
    public float decay;
    public float sustain;
    public float release = 0.02f;

    /// <summary>Curves in hertz.</summary>
    public float[] lowPass = [];
    public float[] highPass = [];

    /// <summary>Curves of band-passes side by side: one for a whoosh, two or three for a vowel.</summary>
    public float[][] bands = [];
    public float resonance = Filter.Flat;

    /// <summary>Saturation, which gives a low thump the overtones that small speakers need.</summary>
    public float drive;

    /// <summary>Its depth is in semitones.</summary>
    public Wobble vibrato;

    /// <summary>Its depth is the share of the volume that it takes away.</summary>
    public Wobble tremolo;
    public Modulation fm;
    public Repetition repeat = new();

    /// <summary>A slow, even swing; the rate is in hertz.</summary>
    public struct Wobble
    {
        public float rate;
        public float depth;
    }

    /// <summary>A sine at a multiple of the pitch that bends the wave: whole ratios sound like reeds, others like bells.</summary>
    public struct Modulation
    {
        public float ratio;
        public float depth;
        public float decay;
    }

    /// <summary>Plays the layer several times, each one some semitones higher and some share as loud as the last.</summary>
    public sealed class Repetition
    {
        public int count = 1;
        public float every;
        public float semitones;
        public float fade = 1;
    }
}
