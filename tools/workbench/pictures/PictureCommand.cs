/*
 * Holds what the picture commands share: their common arguments, the renderer and the exit code.
 * Execute opens a hidden window, wraps its renderer and the user's choices in an Album, and passes
 * that to the subclass's Draw. The album counts what it saves, and that count helps decide the
 * exit code.
 */
using System.CommandLine;
using Vorpa.Desktop;

namespace Vorpa.Workbench;

/// <summary>A command that draws with the game's real renderer and leaves PNG files in a folder.</summary>
public abstract class PictureCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("folder") { Description = "Where the pictures go." };
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Only names that contain one of these.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<DirectoryInfo> content = ContentFolderOption.For("see");

    protected PictureCommand(string name, string description)
        : base(name, description)
    {
        Add(folder);
        Add(only);
        Add(content);
        SetAction(Execute);
    }

    /// <summary>Returns whether all went well.</summary>
    protected abstract bool Draw(Album album, ParseResult arguments);

    private int Execute(ParseResult arguments)
    {
        // The album draws through this window's renderer, so the window has to outlive Draw.
        using var window = GraphicsWindow.OpenHidden();
        var album =
            new Album(window.Renderer, arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? [], arguments.GetValue(content));
        var succeeded = Draw(album, arguments);
        if (album.Count == 0)
        {
            Console.Error.WriteLine("No picture was made.");
        }

        // A filter that matches nothing also ends in 1, even when Draw returns true.
        return succeeded && album.Count > 0 ? 0 : 1;
    }
}
