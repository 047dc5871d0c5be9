/*
 * Finds the methods marked with ShotAttribute by reflection, names them after their type and
 * method, and runs those that the album wants, each with a Studio of its own. The studio takes the
 * pictures and remembers bad text. A failed shot is reported and turns the result to false, but
 * the rest still run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;
using System.Text.Json;

namespace Vorpa.Workbench;

/// <summary>
/// Runs the shots under shots/ and saves their screenshots. The method MenuShots.WorldList is the shot "menu-world-list".
/// </summary>
internal sealed class ShotsCommand : PictureCommand
{
    private readonly Option<string> locale = new("--locale") { Description = "The system language.", DefaultValueFactory = _ => "en-US" };
    private readonly Option<Vector2> size = new("--size")
    {
        Description = "The window's size, such as 1080x1920.",
        CustomParser = ParseSize,
        DefaultValueFactory = _ => new Vector2(540, 960),
    };

    private readonly Option<bool> strict = new("--strict")
    {
        Description = "Fail if a text overflows, is too small, shows a raw key or lacks a glyph.",
    };

    public ShotsCommand()
        : base("shots", "Save screenshots of the game's screens and stages.")
    {
        Add(locale);
        Add(size);
        Add(strict);
    }

    protected override bool Draw(Album album, ParseResult arguments)
    {
        // A filter longer than the shot's name, such as "menu-world-list-end", still selects
        // "menu-world-list". The query runs as the loop below advances, outside its try, so a
        // marked method must take one Studio and return nothing, or CreateDelegate throws and ends
        // the whole command.
        var shots =
            from type in typeof(ShotsCommand).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            where method.IsDefined(typeof(ShotAttribute))
            let name = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", "") + method.Name)
            where album.WantsAnyOf(name)
            select (name, method.CreateDelegate<Action<Studio>>());

        var allTaken = true;
        foreach (var (name, shot) in shots)
        {
            try
            {
                var studio = new Studio(album, name, arguments.GetRequiredValue(locale), arguments.GetValue(size));
                shot(studio);
                // An earlier failure sticks. Bad text counts only under --strict; without it the
                // problems are printed all the same, and the pictures are saved either way.
                allTaken &= !(studio.HasBadText && arguments.GetValue(strict));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name} failed: {error}");
                allTaken = false;
            }
        }

        return allTaken;
    }

    private static Vector2 ParseSize(ArgumentResult argument)
    {
        // Takes exactly two positive whole numbers around a small x: "1080x1920" passes, while
        // "1080", "0x960" and "540x960x2" get the error.
        if (argument.Tokens[0].Value.Split('x') is [var left, var right]
            && int.TryParse(left, out var width) && int.TryParse(right, out var height) && width > 0 && height > 0)
        {
            return new Vector2(width, height);
        }

        argument.AddError("A size looks like 540x960.");
        return default;
    }
}
