namespace Vorpa.Platform;

/// <summary>The way from a scene object to its place in the interface.</summary>
public static class UiObjects
{
    /// <summary>The object's rectangle. An object that has none gets one: 100 units square, in its parent's middle.</summary>
    public static UiRect Rect(this SceneObject owner)
    {
        if (owner.Get<UiRect>() is not { } rect)
        {
            rect = owner.Add(new UiRect());
            rect.Refresh();
        }

        return rect;
    }
}
