namespace Vorpa.Platform;

/// <summary>An app whose scenes are all empty, for trying one thing on its own.</summary>
public class EmptyApplication : IApplication
{
    public string Version { get; init; } = "1.0.0";

    public string FirstScene => "Empty";

    public IEnumerable<Template> Templates { get; init; } = [];

    public virtual void Configure()
    {
    }

    public virtual void Build(Scene scene)
    {
    }
}
