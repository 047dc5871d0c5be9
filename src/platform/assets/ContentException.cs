namespace Vorpa.Platform;

/// <summary>A shipped file is missing or wrong. The message names the file and, where there is one, the field.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string problem, Exception? cause = null)
        : base($"{file}: {problem}", cause)
    {
    }

    public ContentException(string file, string field, string problem, Exception? cause = null)
        : this(file, $"{field}: {problem}", cause)
    {
    }
}
