/*
 * Holds plain onboarding flags and a run counter. Reset clears them in place, so references to the
 * object stay valid; a field added here needs a line there too.
 */
namespace QEL.Saves;

/// <summary>Which of the game's first steps the player has been shown.</summary>
public class OnboardingSaveObject
{
    public bool hasTutorialBeenStarted;
    public bool hasTutorialBeenFinished;
    public bool hasPlayerBeenDirectedToShopPermanent;
    public bool hasAnyWildModeScreenBeenEntered;
    public int runsEndedAfterTutorial;

    public void Reset()
    {
        hasTutorialBeenStarted = false;
        hasTutorialBeenFinished = false;
        hasPlayerBeenDirectedToShopPermanent = false;
        hasAnyWildModeScreenBeenEntered = false;
        runsEndedAfterTutorial = 0;
    }
}
