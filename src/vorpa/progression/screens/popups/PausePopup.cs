/*
 * Runs the pause screen as one main panel with two side panels, and records in state which of them
 * is in front. Panel changes go through BringIn, which plays an animation and updates state
 * together. Back reads state to step from a side panel to the main one before it will unpause.
 * BeforeEnter rebuilds the contents and resets the panels at each opening.
 */
namespace Vorpa;

/// <summary>The pause: the run's loot and power-ups, with side panels for the challenge and for a power-up's details.</summary>
public sealed class PausePopup : Popup
{
    public RunModifierIconNameViewController currentRunModifierIconName = null!;
    public ActivePowerupsPanel activePowerupsPanel = null!;
    public List<GuiElement> tasksSlots = [];
    public QelUiAnimationsWrapper challengePanel = null!;
    public QelUiAnimationsWrapper pausePanel = null!;
    public PowerupCollectionPanel powerupCollectionPanel = null!;
    public QelUiAnimationsWrapper powerupPanelShow = null!;
    public QelUiAnimationsWrapper powerupPanelHide = null!;

    private CollectedLootLabelCompositor collectedLootLabelCompositor = null!;
    private ChallengeViewModel challengeViewModel = null!;
    private GuiNavigation guiNavigation = null!;
    private PausePopupState state;

    // Each of these opens a dialog, and only one of the two may.
    private bool settingsClicked;
    private bool mainMenuClicked;

    /// <summary>Which panel is in front.</summary>
    public enum PausePopupState
    {
        normal,
        powerups,
        challenges,
    }

    public bool PowerupPanelVisible => state == PausePopupState.powerups;

    public override void BeforeEnter()
    {
        ResetPanels();
        currentRunModifierIconName.Prepare();
        // The view model is built anew at each opening, so it follows the current challenge. The
        // loot compositor below is built once, and later openings only publish it again.
        challengeViewModel = new ChallengeViewModel(ChallengeManager.Instance.CurrentChallenge!, this, tasksSlots, "");
        challengeViewModel.RefreshAll(true);
        activePowerupsPanel.DrawActivePowerups((icon, powerup) => icon.Require<QelButton>().onClick = () => ShowDetails(powerup));
        collectedLootLabelCompositor ??= new CollectedLootLabelCompositor(GameManager.Instance.player.TempInventory);
        collectedLootLabelCompositor.Publish();
        GameManager.Instance.PrepareGui();
    }

    /// <summary>
    /// Clearing both flags lets the settings and menu buttons work again after either has blocked
    /// the other.
    /// </summary>
    public override void FocusRetrievedRefresh()
    {
        base.FocusRetrievedRefresh();
        settingsClicked = false;
        mainMenuClicked = false;
    }

    public override void Back()
    {
        // A side panel takes the back key without asking AnswersBackKey; only unpausing depends on
        // it.
        if (state == PausePopupState.challenges)
        {
            OnClickGoToPause();
        }
        else if (state == PausePopupState.powerups)
        {
            OnClickHidePowerupPanel();
        }
        else if (AnswersBackKey)
        {
            guiNavigation.UnPause();
        }
    }

    public void OnClickShowPowerupPanel()
    {
        // Does nothing when the panel is already in front, so that its content is not prepared
        // again and its animation not replayed.
        if (!PowerupPanelVisible)
        {
            powerupCollectionPanel.Prepare();
            BringIn(powerupPanelShow, PausePopupState.powerups);
        }
    }

    public void OnClickHidePowerupPanel()
    {
        if (PowerupPanelVisible)
        {
            BringIn(powerupPanelHide, PausePopupState.normal);
        }
    }

    public void OnClickGoToChallenge()
    {
        challengeViewModel.RefreshAll(true);
        BringIn(challengePanel, PausePopupState.challenges);
    }

    public void OnClickGoToPause() => BringIn(pausePanel, PausePopupState.normal);

    public void OnClickOpenSettings()
    {
        if (!mainMenuClicked)
        {
            // Set before the dialog opens, so that a menu click arriving afterwards is ignored. It
            // does not block a second click on settings itself.
            settingsClicked = true;
            GuiManager.Instance.OpenDialog(ElementNames.Settings, cancelButtonVisible: true);
        }
    }

    public void OnClickTryToGoToMenu()
    {
        if (!settingsClicked)
        {
            mainMenuClicked = true;
            guiNavigation.GoToMenu();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        guiNavigation = Require<GuiNavigation>();
    }

    /// <summary>A stage's intro can replace the pause at any moment, so it never relies on how it was left.</summary>
    private void ResetPanels()
    {
        state = PausePopupState.normal;
        settingsClicked = false;
        mainMenuClicked = false;
        // These are the animations that OnClickGoToPause and OnClickHidePowerupPanel trigger.
        // Putting both in their finished state makes the panels agree with the normal state
        // without playing anything.
        pausePanel.SetPostAnimateState();
        powerupPanelHide.SetPostAnimateState();
    }

    private void BringIn(QelUiAnimationsWrapper animation, PausePopupState panel)
    {
        animation.Trigger();
        // The state changes as soon as the animation is triggered, so Back and PowerupPanelVisible
        // already go by the new panel.
        state = panel;
    }

    private void ShowDetails(PlayerPowerupUnifierBase powerup)
    {
        // The panel is prepared before the power-up is selected. If it is already open, a tap on
        // another icon changes only the selection.
        OnClickShowPowerupPanel();
        powerupCollectionPanel.SelectPowerup(powerup.Powerup);
    }
}
