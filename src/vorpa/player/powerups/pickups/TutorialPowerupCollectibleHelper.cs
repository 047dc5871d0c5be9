/*
 * Spawns a label with this object's position and rotation. Reading RolledPowerup may itself
 * trigger the draw; if that yields nothing, no label appears.
 */
namespace VorpaPlayer;

/// <summary>Names the stage's free power-up in a floating label.</summary>
public class TutorialPowerupCollectibleHelper : Component
{
    public Template textTemplate = null!;

    public void PlayText()
    {
        if (SingleRandomPowerupItemEntity.RolledPowerup is { } powerup)
        {
            var label = textTemplate.Instantiate(Transform.Position, DamagePopupManager.Instance.Owner);
            label.Transform.Rotation = Transform.Rotation;
            label.Require<TutorialPowerupText>().Prepare(powerup.Name);
        }
    }
}
