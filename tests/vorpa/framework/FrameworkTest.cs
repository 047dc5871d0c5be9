namespace Vorpa.Tests;

/// <summary>An engine with the game's content and settings but an empty scene, to which a test adds the managers it needs.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected HeadlessHost Host { get; private set; } = Launch(options => options);

    protected IEnumerable<string> Logged => Host.Logged.Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Add<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>Loads the save as start-up does.</summary>
    protected static ProjectSaveManager LoadSave()
    {
        var saves = Add<ProjectSaveManager>();
        saves.LoadSaveData();
        return saves;
    }

    protected void Relaunch(Func<EngineOptions, EngineOptions> configure)
    {
        Host.Dispose();
        Host = Launch(configure);
    }

    private static HeadlessHost Launch(Func<EngineOptions, EngineOptions> configure) =>
        new(new EmptyApplication { Version = "1.2.0" }, configure);
}
