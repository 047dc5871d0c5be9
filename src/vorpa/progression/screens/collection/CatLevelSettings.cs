namespace Vorpa;

/// <summary>What the cat's levels take, and what experience costs.</summary>
public class CatLevelSettings : DataAssetBase
{
    public const string Uid = "cat-level";

    public int expPerSCStep = 250;
    public int costSC = 150;

    /// <summary>For each step that is still missing.</summary>
    public int costHC = 20;

    /// <summary>The experience needed to leave each level, from level 1 on.</summary>
    public List<int> investCountsPerLevel = [];

    public int LevelCap => investCountsPerLevel.Count + 1;

    public int GetExpPerLevel(int level) => investCountsPerLevel[level - 1];

    /// <summary>How full the level's bar is, 0 to 1.</summary>
    public float GetProgress(int level, int experience) => level < LevelCap ? Maths.Clamp01((float)experience / GetExpPerLevel(level)) : 1f;

    public int GetCostSC() => costSC;

    /// <summary>The steps to the next level. A surplus carried over may cover it already, but a level is never free.</summary>
    public int GetHCBuyCount(int level, int experience)
    {
        return Math.Max(1, Maths.CeilToInt((float)(GetExpPerLevel(level) - experience) / expPerSCStep));
    }

    public int GetCostHC(int level, int experience) => GetHCBuyCount(level, experience) * costHC;

    /// <summary>Turns experience into at most one level.</summary>
    public (int Level, int Experience) CapLevel(int level, int experience)
    {
        var needed = GetExpPerLevel(level);
        return experience >= needed ? (level + 1, experience - needed) : (level, experience);
    }

    public (int Level, int Experience) BuyExperienceSC(int level, int experience) => CapLevel(level, experience + expPerSCStep);

    public (int Level, int Experience) BuyExperienceHC(int level, int experience)
    {
        return CapLevel(level, experience + GetHCBuyCount(level, experience) * expPerSCStep);
    }
}
