namespace Vorpa.Platform.Tests;

/// <summary>An engine with an empty canvas of 1080 by 1920.</summary>
public abstract class CanvasTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected SceneObject Root { get; } = new SceneObject("canvas").Add<Canvas>().Owner;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(SceneObject parent, float width, float height, string name = "box")
    {
        var box = parent.Child(name);
        box.Rect().Size = new Vector2(width, height);
        return box;
    }

    /// <summary>Where a box lies on the canvas.</summary>
    protected static Rect AreaOf(SceneObject box) => box.Rect().Area.Transformed(box.Transform.Matrix);
}
