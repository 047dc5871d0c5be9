namespace Vorpa.Platform;

/// <summary>The raw tones a layer can start from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A thin, nasal square.</summary>
    Pulse,

    /// <summary>A plucked string. It keeps the pitch it starts on.</summary>
    String,
    Noise,

    /// <summary>Random pops; the pitch is how many a second.</summary>
    Crackle,
}
