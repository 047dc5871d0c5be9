namespace Vorpa.Platform;

/// <summary>A sound or piece of music, known by its recipe. No samples exist until somebody asks for them.</summary>
public sealed class AudioClip
{
    private readonly string path;
    private readonly Lazy<Recipe> recipe;

    internal AudioClip(string name, string path)
    {
        Name = name;
        this.path = path;
        recipe = new Lazy<Recipe>(() => ContentFile.Read<Recipe>(path));
    }

    public string Name { get; }

    /// <summary>In seconds, at normal pitch.</summary>
    public float Length => recipe.Value.Seconds;

    /// <summary>Synthesises the samples. It takes a while, gives the same result every time, and may run on any thread.</summary>
    public Waveform Render()
    {
        try
        {
            return Synthesiser.Render(recipe.Value);
        }
        catch (FormatException error)
        {
            throw new ContentException(path, error.Message, error);
        }
    }

    public override string ToString() => Name;
}
