/*
 * Keeps the tutorial's flags in the player's save and treats world 0 as the tutorial. As a run
 * ends, OnGameEndOnboardingCheck may finish the tutorial, which opens the way for
 * DirectPlayerToShopPermanentIfNeeded to lead the player from the menu to the upgrade shop. A flag
 * saved after that keeps it from happening twice. The methods that change these flags save at
 * once.
 */
namespace Vorpa;

/// <summary>The tutorial: whether it has begun and ended, and the first steps after it.</summary>
public sealed class OnboardingManager : Manager<OnboardingManager>
{
    /// <summary>A tutorial run that ends beyond this stage finishes the tutorial.</summary>
    public const int TUTORIAL_STAGE_MAX_INDEX = 2;

    private const float WAIT_BEFORE_DIRECTING_TO_SHOP_PERMANENT_IN_SECONDS = 1f;
    private const float UntilReleased = -1f;

    /// <summary>What accepting the first-death prize leads to.</summary>
    public Action? OnFirstBloodAccept { get; set; }

    public OnboardingSaveObject OnboardingSaveObject => MainManager.SaveManager.PlayerProgressSave.onboardingSaveObject;

    public bool IsCurrentWorldOnboarding => IsWorldIndexOnboarding(Worlds.CurrentWorldIndex);

    public bool IsWorldReachedOnboarding => IsWorldIndexOnboarding(Worlds.WorldReached);

    /// <summary>
    /// Keeps the length and indices of the full list, with world 1 standing in for the tutorial:
    /// [T, A, B] becomes [A, A, B].
    /// </summary>
    public List<WorldDataRecord> WorldsButOnboardingIsWorld1 => [Worlds.Worlds[1], .. Worlds.Worlds.Skip(1)];

    /// <summary>
    /// Shifts the indices down by one: [T, A, B] becomes [A, B], so index 0 is world 1.
    /// </summary>
    public List<WorldDataRecord> WorldsButOnboardingIsRemovedFromList => [.. Worlds.Worlds.Skip(1)];

    public int CurrentWorldIndexButOnboardingHasIndexOfFirstWorld => IsCurrentWorldOnboarding ? 1 : Worlds.CurrentWorldIndex;

    public WorldDataRecord CurrentWorldButOnboardingIsWorld1 => Worlds.Worlds[CurrentWorldIndexButOnboardingHasIndexOfFirstWorld];

    public bool ShouldDirectPlayerToShopPermanent =>
        OnboardingSaveObject is { hasTutorialBeenFinished: true, hasPlayerBeenDirectedToShopPermanent: false };

    private static WorldsManager Worlds => WorldsManager.Instance;

    public static bool IsWorldIndexOnboarding(int worldIndex) => worldIndex == 0;

    public void TutorialHasBeenStarted()
    {
        OnboardingSaveObject.hasTutorialBeenStarted = true;
        MainManager.SaveManager.SaveLocal();
    }

    public void TutorialHasBeenFinished()
    {
        OnboardingSaveObject.hasTutorialBeenFinished = true;
        // The maximum protects progress when the tutorial is played again: 0 becomes 1, but 3
        // stays 3.
        Worlds.WorldReached = Math.Max(Worlds.WorldReached, 1);
        MainManager.SaveManager.SaveLocal();
    }

    public void PlayerHasBeenDirectedToShopPermanent()
    {
        OnboardingSaveObject.hasPlayerBeenDirectedToShopPermanent = true;
        MainManager.SaveManager.SaveLocal();
    }

    public void ResetOnboarding()
    {
        OnboardingSaveObject.Reset();
        Worlds.CurrentWorldIndex = 0;
        MainManager.SaveManager.SaveLocal();
    }

    /// <summary>Called as a run ends: finishes the tutorial if this run got far enough, and goes on accordingly.</summary>
    public void OnGameEndOnboardingCheck(Action afterOnboardingEnd, Action ifNotOnboardingEnd)
    {
        var game = GameManager.Instance;
        // Stage index 3 is the first that finishes the tutorial; a run that ends on 2 leaves it
        // unfinished.
        if (IsCurrentWorldOnboarding && game.CurrentStageIndex > TUTORIAL_STAGE_MAX_INDEX)
        {
            TutorialHasBeenFinished();
            afterOnboardingEnd();
            return;
        }

        // Neither tutorial runs nor revived runs are counted. A tutorial run that fell short also
        // reaches this point and goes on to the second callback.
        if (!IsCurrentWorldOnboarding && !game.IsRevivedRun)
        {
            OnboardingSaveObject.runsEndedAfterTutorial++;
        }

        ifNotOnboardingEnd();
    }

    public void ChangeStateToFirstBlood(MainManager.GameState stateAfterFirstBlood)
    {
        // Stored before the state changes, so it is already there when the first-death state
        // begins.
        OnFirstBloodAccept = () => MainManager.Instance.ChangeState(stateAfterFirstBlood);
        MainManager.Instance.ChangeState(MainManager.GameState.FirstBlood);
    }

    /// <summary>Once, after the tutorial, takes the player from the menu to the upgrades.</summary>
    public void DirectPlayerToShopPermanentIfNeeded()
    {
        if (!ShouldDirectPlayerToShopPermanent)
        {
            return;
        }

        var gui = GuiManager.Instance;
        gui.GetScreenByName<MainMenu>(ElementNames.MainMenu).SkipTryingToRequestInAppReviewOnMainMenuOpenForOneTime = true;
        // Clicks stay blocked through the one-second wait, so the player cannot wander off before
        // the shop opens. OpenShopPermanent lifts the block.
        gui.SetGuiClickBlockerActive(true, UntilReleased);
        StartDelayedCoroutine(OpenShopPermanent, WAIT_BEFORE_DIRECTING_TO_SHOP_PERMANENT_IN_SECONDS, useUnscaledTime: true);
    }

    private void OpenShopPermanent()
    {
        GuiManager.Instance.Open(ElementNames.ShopPermanent);
        GuiManager.Instance.SetGuiClickBlockerActive(false, UntilReleased);
        // Recorded only once the shop has been opened, so a game closed during the wait directs
        // the player again next time.
        PlayerHasBeenDirectedToShopPermanent();
    }
}
