namespace Vorpa.Tests;

/// <summary>A paused engine with an empty canvas, for interface parts that need no game around them.</summary>
public abstract class WidgetTest : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected WidgetTest() => Time.Scale = 0;

    protected HeadlessHost Host { get; } = new();

    protected UiRect Root { get; } = new SceneObject("Canvas").Add<Canvas>().Group();

    protected List<string> Done { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
