namespace Vorpa;

/// <summary>The parts of the panel that shows one modifier in detail.</summary>
public sealed class SelectedRunModifierView : Component
{
    public RunModifierIconViewController iconViewController = null!;
    public TextApplier nameText = null!;
    public TextApplier descText = null!;
    public QelButton playBottomButton = null!;

    // While it is locked
    public SceneObject lockedPanel = null!;
    public TextApplier nameTextLocked = null!;
    public TextApplier descTextLocked = null!;
    public TextApplier howToUnlockText = null!;
    public SceneObject lockedButtomButton = null!;

    // While its prize is to be won or claimed
    public SceneObject unlockedPanel = null!;
    public Image rewardIconImage = null!;
    public TextApplier rewardText = null!;
    public TextApplier topStageText = null!;
    public string rewardAvailableToUnlockInfo = "";
    public string rewardToCollectInfo = "";
    public QelButton rewardToCollectBottomButton = null!;

    // Afterwards
    public SceneObject completedPanel = null!;
    public TextApplier timesCompleted = null!;
    public TextApplier topTime = null!;
}
