namespace QEL.Saves;

/// <summary>Whether a wild-mode modifier can be played, and whether it has been won.</summary>
public enum RunModifierStatus
{
    Locked,
    Available,
    Completed,
}

/// <summary>Where the reward for a modifier's first win is.</summary>
public enum RunModifierRewardStatus
{
    Locked,
    AvailableToCollect,
    Collected,
}

/// <summary>The player's record with one wild-mode modifier in one world.</summary>
public class RunModifierSaveObject
{
    public string id = "";
    public RunModifierStatus modifierStatus;
    public RunModifierRewardStatus rewardStatus;
    public int topStage;
    public float topTime = float.MaxValue;
    public int timesCompleted;
    public int attempts;
}
