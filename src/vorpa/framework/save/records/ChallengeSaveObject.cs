namespace QEL.Saves;

/// <summary>The life of a challenge, in order.</summary>
public enum ChallengeState
{
    Inactive,
    Active,
    Completed,
    RewardCollected,
}

/// <summary>The state of one challenge, under its asset's name.</summary>
public class ChallengeSaveObject(string id)
{
    public string id = id;
    public ChallengeState state;
}
