/*
 * Boots a headless game into its menu, looks the wanted asset up by name among the content
 * settings and prints it through ContentTables. Without a match it lists the names instead.
 */
using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>Prints a content asset as tables, which are easier to take in than its JSON.</summary>
internal sealed class ContentCommand : Command
{
    private readonly Argument<string> asset = new("asset")
    {
        Description = "The asset to show. Without one, their names are listed.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    public ContentCommand()
        : base("content", "Show the worlds, the wild-mode modifiers or the interface's tables.")
    {
        Add(asset);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        using var game = GameDriver.InMenu();
        var settings = ContentManagerSettings.Instance;
        var names = settings.GetListNames();
        var wanted = arguments.GetValue(asset);
        // Case is ignored. A missing argument is null, which equals no name, so it ends at -1 just
        // as an unknown name does.
        var index = names.FindIndex(name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
        {
            Console.WriteLine($"The content assets are: {string.Join(", ", names)}");
            // Asking for the list is a success; a name that isn't found gives exit code 1.
            return wanted is null ? 0 : 1;
        }

        // SelectedList depends on this selection, so it has to come first.
        settings.SelectList(index);
        Console.Write(ContentTables.Of(settings.SelectedList!));
        return 0;
    }
}
