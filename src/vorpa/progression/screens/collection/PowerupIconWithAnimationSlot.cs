namespace Vorpa;

/// <summary>A place in the level-up dialog where one new power-up appears.</summary>
public class PowerupIconWithAnimationSlot
{
    public Image powerupIcon = null!;
    public TextApplier powerupName = null!;
    public QelUiAnimationsWrapper powerupSlotAnimation = null!;
}
