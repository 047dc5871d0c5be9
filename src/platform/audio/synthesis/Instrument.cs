namespace Vorpa.Platform;

/// <summary>Layers that sound together for every note. Their pitches are multiples of the note's, or hertz for a drum.</summary>
public sealed class Instrument
{
    public List<Layer> layers = [];
}
