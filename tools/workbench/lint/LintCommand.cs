/*
 * Adds a `lint` command that passes the content folder to Lint.Run, prints each problem on its own
 * line, then the count, and exits with 1 if there was a problem, else 0.
 */
using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>Prints what is wrong with the content.</summary>
internal sealed class LintCommand : Command
{
    private readonly Option<DirectoryInfo> content = ContentFolderOption.For("check");

    public LintCommand()
        : base("lint", "Check the content for mistakes.")
    {
        Add(content);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var problems = Lint.Run(arguments.GetValue(content)?.FullName);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"problems={problems.Count}");
        return problems.Count == 0 ? 0 : 1;
    }
}
