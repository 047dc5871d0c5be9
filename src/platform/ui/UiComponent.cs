namespace Vorpa.Platform;

/// <summary>A component that lives in a rectangle of the interface.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Owner.Rect();
}
