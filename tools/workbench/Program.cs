/*
 * Runs the developer command named in the arguments and returns its exit code.
 */
using System.CommandLine;
using Vorpa.Desktop;
using Vorpa.Workbench;

var workbench = new RootCommand("Tools for Vorpa's developers.")
{
    new ShotsCommand(),
    new ArtCommand(),
    new RigsCommand(),
    new SoundsCommand(),
    new ContentCommand(),
    new LintCommand(),
    new AutoplayCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new KillsCommand(),
};

try
{
    // The library's own handler is off so that exceptions reach the catch below.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is DisplayException or ContentException)
{
    // These two become one line and exit code 1; others surface with their stack trace.
    Console.Error.WriteLine(error.Message);
    return 1;
}
