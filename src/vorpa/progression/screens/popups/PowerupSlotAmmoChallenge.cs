/*
 * Shows a power-up's icon and, when selected, plays its highlight and fills in the name and
 * description. Prepare must run before Select, since it stores the power-up whose texts are
 * written; without one, the texts stay as they are.
 */
namespace Vorpa;

/// <summary>One power-up in the ammo challenge's summary. The selected one writes its name and effect beneath them all.</summary>
public sealed class PowerupSlotAmmoChallenge : GuiElement
{
    public Image icon = null!;
    public TextApplier nameText = null!;
    public TextApplier descriptionText = null!;
    public ParticleEmitter highlightParticles = null!;

    private PlayerPowerupUnifierBase? powerupUnifier;

    public bool HasPowerup => powerupUnifier is not null;

    /// <summary>
    /// Searched for again at each use. First throws if no wrapper is named "Select".
    /// </summary>
    private QelUiAnimationsWrapper uiAnimationWrapper => GetAll<QelUiAnimationsWrapper>().First(group => group.wrapperName == "Select");

    public void Prepare(PlayerPowerupUnifierBase powerup, Action onClick)
    {
        powerupUnifier = powerup;
        icon.Sprite = powerup.Icon;
        Require<QelButton>().onClick = onClick;
        highlightParticles.Clear();
        uiAnimationWrapper.Prepare();
        Owner.SetActive(true);
    }

    public void Select()
    {
        UpdateTextsGui();
        uiAnimationWrapper.Trigger();
        highlightParticles.Play();
    }

    /// <summary>
    /// Undoes the highlight but leaves the texts, which the next selected slot overwrites.
    /// </summary>
    public void Unselect()
    {
        uiAnimationWrapper.Prepare();
        highlightParticles.Stop();
    }

    public void UpdateTextsGui()
    {
        if (powerupUnifier is not null)
        {
            nameText.SetLocalizedText(powerupUnifier.Name);
            descriptionText.SetLocalizedText(powerupUnifier.Description);
        }
    }
}
