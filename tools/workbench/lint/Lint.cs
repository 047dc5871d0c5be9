namespace Vorpa.Workbench;

/// <summary>Loads all content the way the game does, and checks what loading alone would let through.</summary>
public sealed partial class Lint
{
    private const string TuningFolder = "tuning";

    private const string WorldsFile = TuningFolder + "/content/LevelContentData.json";

    private readonly List<string> problems = [];

    private Lint()
    {
    }

    /// <param name="contentFolder">The shipped one if none is given.</param>
    public static List<string> Run(string? contentFolder = null)
    {
        var lint = new Lint();
        lint.CheckTuningFiles(contentFolder);
        lint.Try("start-up", () =>
        {
            using var game = GameDriver.InMenu(configure: options =>
                options with { ContentFolder = contentFolder ?? options.ContentFolder });
            lint.CheckAssets();
            lint.CheckContentLists();
            lint.CheckSounds();
            lint.CheckWorlds();
            lint.CheckTranslations(game);
            lint.CheckLevels(game);
        });
        return [.. lint.problems.Distinct()];
    }

    private void Report(string file, string problem) => problems.Add($"{file}: {problem}");

    /// <summary>Whatever goes wrong is a problem of the content, and must not hide the others.</summary>
    private void Try(string subject, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            problems.Add(error is ContentException ? error.Message : $"{subject}: {error.Message}");
        }
    }

    /// <summary>
    /// The game cannot start while a tuning file is broken, which would leave every check after the first broken file unsaid.
    /// So each is read on its own first, by an engine that runs no game, and all of them are named.
    /// </summary>
    private void CheckTuningFiles(string? contentFolder)
    {
        var templates = new VorpaApp().Templates;
        using var host = new HeadlessHost(
            new EmptyApplication { Templates = templates },
            options => options with { ContentFolder = contentFolder ?? options.ContentFolder });
        foreach (var file in Assets.List(TuningFolder, ".json"))
        {
            Try(file, () => DataAssets.Find<DataAsset>(Path.ChangeExtension(file[(TuningFolder.Length + 1)..], null)));
        }
    }

    private void CheckAssets()
    {
        Try("tuning", () => DataAssets.All<DataAsset>());
        foreach (var rig in RigData.Names)
        {
            Try(rig, () => RigData.Get(rig));
        }

        foreach (var template in Template.All)
        {
            Try($"template {template}", () => CheckClips(template.Prototype));
        }
    }

    private static void CheckClips(SceneObject root)
    {
        foreach (var animator in root.GetAllInChildren<Animator>(includeInactive: true))
        {
            foreach (var clip in animator.Machine.Clips)
            {
                animator.Rig.Data.GetClip(clip);
            }
        }
    }

    /// <summary>Records are looked up by id, so of two that share one, the game would never see both.</summary>
    private void CheckContentLists()
    {
        foreach (var asset in ContentManagerSettings.Instance.contentDataLists.Where(asset => asset.ValidateDataOnPreprocess))
        {
            foreach (var list in asset.ListNames)
            {
                foreach (var (id, count) in ContentTables.RecordsOf(asset, list).CountBy(record => record.id))
                {
                    if (count > 1)
                    {
                        Report(asset.name, $"{count} of its {list.name} have the id \"{id}\"");
                    }
                }
            }

            asset.PostProcessAction();
        }
    }

    private void CheckSounds()
    {
        var named = SoundTable.Instance.audioClips.Where(row => row.audioClip is not null)
            .Select(row => row.id)
            .Concat([AudioClipNames.none, AudioClipNames.invalid]);
        foreach (var silent in Enum.GetValues<AudioClipNames>().Except(named))
        {
            Report("sound table", $"{silent} has no sound");
        }
    }

    private void CheckWorlds()
    {
        var content = ContentManager.OpenContentData<LevelContentData>()!;
        if (content.Validate() is (var message, false))
        {
            Report(WorldsFile, message);
        }

        var listed = LevelSlot.All().Select(slot => slot.Level).ToList();
        listed.Except(LevelFiles.Names).ToList().ForEach(level => Report(WorldsFile, $"there is no level {level}"));
        LevelFiles.Names.Except(listed).ToList().ForEach(level => Report(level, "no tier lists this level"));
        foreach (var world in content.levels)
        {
            world.tiers.ForEach(tier => CheckTier(world, tier));
        }
    }

    private void CheckTier(WorldDataRecord world, TierDataRecord tier)
    {
        var shops = tier.ShopSceneNames.Count == 0
            ? 0
            : Enumerable.Range(tier.startingLevel, tier.Length).Count(stage => LevelSlot.IsShop(world, stage));
        if (tier.SceneNames.Distinct().Count() < tier.Length - shops || tier.ShopSceneNames.Distinct().Count() < shops)
        {
            Report(WorldsFile, $"the tier \"{tier.name}\" of {world.id} has fewer levels than a run plays in it");
        }
    }
}
