/*
 * Draws one power-up, in the collection's grids and in the description box, where the same slot
 * serves different power-ups in turn. PrepareSlot fills the parts, then picks one of three looks
 * from the saved state. Each look first resets the locked, new and selected marks and then puts on
 * what it needs, so a slot can be prepared again, but a selection must be reapplied with
 * SelectSlot afterwards.
 */
namespace Vorpa;

/// <summary>The tile of one power-up: locked, new or known, and aglow if it is a mega.</summary>
public class PowerupCollectionSlot : GuiElement
{
    public const string IconPart = "Icon";
    public const string BlackIconPart = "Icon_Black";
    public const string HaloPart = "Halo";
    public const string LockedLevelPart = "LockedLevel";
    public const string NewPart = "New";
    public const string MegaLocked = "MegaPowerupLocked";
    public const string MegaUnlocked = "MegaPowerupUnLocked";
    public const string MegaSparkles = "MegaPowerupUnLockedSparkles";
    public const string MegaFlare = "MegaPowerupUnLocked.Flare";
    public const string MegaGlow = "MegaPowerupUnLocked.Glow";
    public const string MegaRing = "MegaPowerupUnLocked.Ring";

    public QelUiAnimationsWrapper lockedWrapper = null!;
    public QelUiAnimationsWrapper newWrapper = null!;
    public QelUiAnimationsWrapper selectedWrapper = null!;

    public void PrepareSlot(PlayerPowerup powerup)
    {
        Part<Image>(IconPart).Sprite = powerup.IconWithGlow;
        Part<Image>(BlackIconPart).Sprite = powerup.icon;
        Part<Image>(HaloPart).Color = powerup.fxColor;
        Part<TextApplier>(LockedLevelPart).UpdateLocalizedText(powerup.unlockWithLevel.ToString());
        SetText(NewPart, L10n.__("{PowerupCollectionNew}"));

        // A hidden power-up stays locked so that it is never offered, and is only ever shown while the cat holds it.
        switch (powerup.isHidden ? PowerupState.Unlocked : powerup.GetPowerupSave.state)
        {
            case PowerupState.Locked:
                SetupLocked(powerup);
                break;
            case PowerupState.UnlockedFresh:
                SetupUnlockedFresh(powerup);
                break;
            // Hidden power-ups land here too, whatever their save says.
            default:
                SetupUnlocked(powerup);
                break;
        }
    }

    public void SetupLocked(PlayerPowerup powerup)
    {
        PrepareMarks();
        lockedWrapper.SetPostAnimateState();
        ShowMegaFx(locked: powerup.IsMegaPowerup, unlocked: false);
        // A locked mega shows its own effect in place of a level number.
        SetElementState<TextApplier>(LockedLevelPart, !powerup.IsMegaPowerup);
    }

    public void SetupUnlockedFresh(PlayerPowerup powerup)
    {
        // This has to come first, since it resets the marks and would wipe the new mark set below.
        SetupUnlocked(powerup);
        newWrapper.SetPostAnimateState();
    }

    public void SetupUnlocked(PlayerPowerup powerup)
    {
        PrepareMarks();
        ShowMegaFx(locked: false, unlocked: powerup.IsMegaPowerup);
        if (powerup.IsMegaPowerup)
        {
            SetupMegaPowerupFx(powerup);
        }
    }

    public void SelectSlot(bool withFeedback)
    {
        selectedWrapper.SetPostAnimateState();
        // Selecting also takes away the new mark; updating the power-up's save is left to the
        // caller.
        newWrapper.Prepare();
        if (withFeedback)
        {
            FeedbackHandler.Feedback(UserFeedbackType.ButtonClicked);
        }
    }

    public void UnSelectSlot() => selectedWrapper.Prepare();

    public void SetupMegaPowerupFx(PlayerPowerup powerup)
    {
        SetupMegaPowerupSingleFxColor(powerup.fxColor, MegaFlare);
        SetupMegaPowerupSingleFxColor(powerup.fxColor, MegaGlow);
        SetupMegaPowerupSingleFxColor(powerup.fxColor, MegaRing);
    }

    public void SetupMegaPowerupSingleFxColor(Color color, string partName)
    {
        var particles = Part<ParticleEmitter>(partName);
        // The emitter keeps its own transparency: one set to alpha 0.3 stays at 0.3 whatever the
        // power-up's colour.
        particles.Color = color.WithAlpha(particles.Color.A);
        // Clearing first removes particles that were emitted for the power-up shown before.
        particles.Clear();
        particles.Play();
    }

    private void PrepareMarks()
    {
        lockedWrapper.Prepare();
        newWrapper.Prepare();
        selectedWrapper.Prepare();
    }

    /// <summary>
    /// Both flags are false for a normal power-up, which switches off effects left by a mega that
    /// used the slot before.
    /// </summary>
    private void ShowMegaFx(bool locked, bool unlocked)
    {
        SetElementState<ParticleEmitter>(MegaLocked, locked);
        SetElementState<ParticleEmitter>(MegaUnlocked, unlocked);
        SetElementState<ParticleEmitter>(MegaSparkles, unlocked);
    }
}
