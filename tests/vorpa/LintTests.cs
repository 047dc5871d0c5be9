/*
 * Breaks a copy of the shipped content on purpose and checks that `Lint.Run` names each fault.
 * Every test copies the content into its own temporary folder, alters files there with `Change`,
 * runs lint once over the whole folder and searches the messages for expected parts. The copy must
 * come before the changes, and `Dispose` deletes the folder again.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public sealed class LintTests : IDisposable
{
    /// <summary>Each is a slip in one file, and a part of what lint must say about it.</summary>
    private static readonly (string File, string Right, string Wrong, string Report)[] Slips =
    [
        ("levels/garden/old-well.tmx", "\"SpawnPoint\"", "\"Coin\"", "old-well.tmx: exactly one SpawnPoint is needed"),
        ("levels/garden/terraces.tmx", "\"Exit\"", "\"Coin\"", "garden/terraces: there is no way to win"),
        ("levels/garden/mole-run.tmx", "\"Ground\" x", "\"Hollow\" x", "garden/mole-run: the cat can leave the bounds"),
        ("levels/garden/buried-treasure.tmx", "\"KeySushi\"", "\"KeyPizza\"",
            "garden/buried-treasure: its doors need 1 Sushi, but there are 0"),
        ("levels/kitchen/u-bend.tmx", "\"Koper\"", "\"Kipper\"", "there is no template \"Kipper\""),
        ("tuning/content/LevelContentData.json", "kitchen/drawers", "kitchen/drawer", "there is no level kitchen/drawer"),
        ("locales/en-US.json", "{AmmoSummaryHeader}", "{AmmoSummaryHeading}", "en-US.json: {AmmoSummaryHeader} is missing"),
    ];

    /// <summary>
    /// xUnit creates the class anew for each test, so tests do not see one another's changes, and
    /// the shipped files stay as they are.
    /// </summary>
    private readonly string content = Directory.CreateTempSubdirectory("vorpa-lint-").FullName;

    [Fact]
    public void EverySlipIsReportedAndNoneHidesAnother()
    {
        CopyShippedContent();
        // All slips are in place before the single run, each in a different file, so a check that
        // stopped at its first problem would leave later reports missing.
        foreach (var slip in Slips)
        {
            Change(slip.File, slip.Right, slip.Wrong);
        }

        var problems = Lint.Run(content);

        Assert.All(Slips, slip => Assert.Contains(problems, problem => problem.Contains(slip.Report)));
        // No slip touches this level, so any message about it would be a false alarm.
        Assert.DoesNotContain(problems, problem => problem.Contains("kitchen/larder"));
    }

    /// <summary>Such a file keeps the game from starting, so the first must not hide the next.</summary>
    [Fact]
    public void EveryTuningFileThatCannotBeReadIsNamed()
    {
        CopyShippedContent();
        Change("tuning/enemies/hedgehog.json", "\"loot/common\"", "\"loot/commons\"");
        Change("tuning/powerups/astro-cat.json", "\"icon\": \"powerups/astro-cat\"", "\"icon\": \"powerups/astro-kat\"");

        var problems = Lint.Run(content);

        // One message must hold both the file and the name that leads nowhere, so that a reader
        // can find the spot.
        Assert.Contains(problems, problem => problem.Contains("hedgehog.json") && problem.Contains("loot/commons"));
        Assert.Contains(problems, problem => problem.Contains("astro-cat.json") && problem.Contains("powerups/astro-kat"));
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    private void Change(string path, string right, string wrong)
    {
        // The replacement is literal and covers every occurrence. If the shipped text no longer
        // contains `right`, the file stays as it was and the test fails for want of its report, so
        // the slips must follow the content.
        var file = Path.Combine(content, path);
        File.WriteAllText(file, File.ReadAllText(file).Replace(right, wrong));
    }

    private void CopyShippedContent()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            // The path relative to the shipped folder is kept, since lint reports levels by folder
            // and name. File.Copy refuses to overwrite, so this runs once per folder.
            var copy = Path.Combine(content, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
