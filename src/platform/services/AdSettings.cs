namespace Vorpa.Platform;

/// <summary>How the stand-in ad behaves: the section "ads" of <c>settings.json</c>.</summary>
public sealed class AdSettings
{
    public bool available = true;

    /// <summary>An ad is offered, but showing it fails.</summary>
    public bool failing;
    public float seconds = 3;
}
