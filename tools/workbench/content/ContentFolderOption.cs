using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>The option by which a command reads another content folder than the one that was built.</summary>
internal static class ContentFolderOption
{
    /// <param name="purpose">What the changed files are wanted for: "see", "hear", "check".</param>
    public static Option<DirectoryInfo> For(string purpose) => new("--content")
    {
        Description = $"Another content folder, to {purpose} changed files without a build.",
    };
}
