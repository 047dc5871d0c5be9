namespace Vorpa.Platform;

/// <summary>What the engine needs to know of the game it runs.</summary>
public interface IApplication
{
    string Version { get; }

    string FirstScene { get; }

    /// <summary>Every template that content may refer to by name.</summary>
    IEnumerable<Template> Templates { get; }

    /// <summary>Runs once before the first scene loads.</summary>
    void Configure();

    /// <summary>Fills the scene of that name with its objects. None of them is active until the whole scene stands.</summary>
    void Build(Scene scene);
}
