namespace Vorpa;

/// <summary>One world: its look, music, stages and challenges. Its id is the translation key of its name.</summary>
public partial class WorldDataRecord : ContentDataRecordBase
{
    public const string OnboardingWorldId = "{OnboardingWorld}";

    public Sprite iconLocked = null!;
    public Sprite icon = null!;
    public Sprite background = null!;
    public Color worldRelatedColor;
    public Sprite? worldRelatedGradient;
    public AudioClipNames ammoChallangeAmbientAudioClipName;
    public AudioClipNames stageAmbientAudioClipName;
    public AudioClipNames bossAmbientAudioClipName;
    public int shopFrequency = 5;
    public List<TierDataRecord> tiers = [];
    public List<Challenge> challenges = [];

    /// <summary>Pooled on top of the general templates while this world is played.</summary>
    public List<TemplateToPoolRecord> templatesPool = [];

    public override string idName => "WorldId";

    public List<RunModifier> RunModifiers { get; set; } = [];

    public bool IsFreshlyBeatenForTheFirstTime { get; set; }

    public int StageCount => tiers.Count == 0 ? 0 : tiers.Max(tier => tier.endingLevel);

    /// <summary>The challenge being played or waiting for its reward; the last one when none is. The world must have some.</summary>
    public Challenge CurrentChallenge
    {
        get
        {
            return challenges.Find(challenge => challenge.State is ChallengeState.Active or ChallengeState.Completed) ?? challenges[^1];
        }
    }

    public int CurrentModifiersWinNum => RunModifiers.Count(modifier => modifier.ModifierStatus == RunModifierStatus.Completed);

    public void ActivateNextChallenge() => challenges.Find(challenge => challenge.State == ChallengeState.Inactive)?.Activate();

    /// <summary>Builds this world's own instance of every modifier and binds it to the save.</summary>
    public void RestoreSavedState()
    {
        var records = ContentManager.OpenContentData<RunModifiersContentData>()!.runModifiers;
        RunModifiers = records.ConvertAll(record => new RunModifier { Id = record.id + id, ModifierDataRecord = record });
        RunModifiers.ForEach(modifier => modifier.RestoreSavedState());

        if (RunModifiers is [{ ModifierStatus: RunModifierStatus.Locked }, ..])
        {
            var wins = CurrentModifiersWinNum;
            RunModifiers.ForEach(modifier => modifier.TryToUnlock(wins));
        }
    }
}
