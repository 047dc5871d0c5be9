namespace Vorpa.Platform;

/// <summary>Overrides what the parent's layout makes of this object.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout neither moves the object nor keeps room for it.</summary>
    public bool Ignored { get; set; }
}
