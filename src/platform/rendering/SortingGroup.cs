namespace Vorpa.Platform;

/// <summary>Sorts the renderers on and below its object as one, so that the parts of two figures never interleave.</summary>
public sealed class SortingGroup : Component
{
    public int SortingLayer { get; set; }

    public int Order { get; set; }

    internal int Serial { get; private set; }

    protected override void OnActivated() => Serial = RenderQueue.Current.NextSerial();
}
