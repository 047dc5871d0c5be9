namespace QEL.Managers;

// Where the run stands in its world, and which level each stage gets.
public sealed partial class GameManager
{
    /// <summary>The levels of this run, the current one on top.</summary>
    private readonly Stack<string> playedLevels = new();
    private Stack<string> playedLevelsLastRun = new();

    public int StartingStageIndex { get; set; }

    public int CurrentStageIndex { get; set; }

    public string CurrentStageName { get; set; } = "";

    public TierIntroType CurrentIntroType { get; private set; }

    public TierDataRecord CurrentTier =>
        Worlds.GetTierInCurrentWorld(CurrentStageIndex)
        ?? throw new InvalidOperationException($"{Worlds.CurrentWorld.id} has no stage {CurrentStageIndex}.");

    public TierType CurrentTierType => CurrentTier.tierType;

    public List<SceneField> StageList => CurrentTier.scenes.scenes;

    public List<SceneField> ShopStageList => CurrentTier.shopScenes.scenes;

    public int ShopLevelFrequency => Worlds.CurrentWorld.shopFrequency;

    public bool IsShopLevel => ShopLevelFrequency > 0 && CurrentStageIndex % ShopLevelFrequency == 0;

    /// <summary>The level of the current stage, chosen now if the stage has none yet.</summary>
    public string GetLevel()
    {
        if (CurrentStageIndex >= playedLevels.Count)
        {
            playedLevels.Push(GetRandomStage());
        }

        return playedLevels.Peek();
    }

    /// <summary>Gives the current stage a particular level in place of a random one.</summary>
    public string UseLevel(string levelName)
    {
        playedLevels.Push(levelName);
        CurrentIntroType = IntroOf(levelName);
        return levelName;
    }

    /// <summary>Picks a level that this run has not seen and, if there is one, that the last run did not either.</summary>
    public string GetRandomStage()
    {
        var useShopList = IsShopLevel ? ShopStageList.Count > 0 : StageList.Count == 0;
        var candidates = (useShopList ? ShopStageList : StageList).FindAll(level => !playedLevels.Contains(level.SceneName));
        if (candidates.Count == 0)
        {
            Log.Error("Levels pool is empty or contains only used levels");
            return "";
        }

        var preferred = candidates.FindAll(level => !playedLevelsLastRun.Contains(level.SceneName));
        var choice = (preferred.Count > 0 ? preferred : candidates).GetRandomElement()!;
        CurrentIntroType = choice.introType;
        return choice.SceneName;
    }

    public void ClearStageIndex()
    {
        CurrentStageIndex = StartingStageIndex;
        if (playedLevels.Count > 0)
        {
            playedLevelsLastRun = new Stack<string>(playedLevels.Reverse());
            playedLevels.Clear();
        }
    }

    private TierIntroType IntroOf(string levelName) =>
        StageList.Find(level => level.SceneName == levelName)?.introType ?? TierIntroType.None;
}
