/*
 * Keeps a headless host running while a subclass lays out its sheets, and saves each at the chosen
 * zoom.
 */
using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>A command that lays content out on sheets, without the game running.</summary>
internal abstract class SheetCommand : PictureCommand
{
    private readonly Option<float> zoom = new("--zoom")
    {
        Description = "Pixels to an art pixel; 0.5 is what the player sees in the first window.",
        DefaultValueFactory = _ => 0.5f,
    };

    protected SheetCommand(string name, string description)
        : base(name, description)
    {
        Add(zoom);
    }

    protected abstract IEnumerable<(string Name, Sheet Sheet)> LayOut(Album album);

    protected override bool Draw(Album album, ParseResult arguments)
    {
        // Must be there before LayOut is enumerated and until the last Save: the sheets are made
        // one by one inside the loop, and their cells are drawn only on saving.
        using var host = new HeadlessHost(configure: album.Configure);
        foreach (var (name, sheet) in LayOut(album))
        {
            sheet.Save(album, name, arguments.GetValue(zoom));
        }

        return true;
    }
}
