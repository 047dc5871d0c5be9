/*
 * Holds one power-up, shows its icon on two emitters, and activates it on the player's stats when
 * collected. Assigning PowerupUnifier refreshes the icons, so the emitters must be set by then.
 */
namespace VorpaPlayer;

/// <summary>A pickup that gives the cat a power-up.</summary>
public class PowerupItemEntity : ItemEntity
{
    public ParticleEmitter itemParticles = null!;
    public ParticleEmitter iconParticle = null!;
    public ParticleEmitter collectedParticle = null!;
    public float particleDestroyAfter = 1.5f;

    private PlayerPowerupUnifierBase? powerupUnifier;

    public virtual PlayerPowerupUnifierBase? PowerupUnifier
    {
        get => powerupUnifier;
        set
        {
            powerupUnifier = value;
            PrepareMaterials();
        }
    }

    /// <summary>Shows the power-up's icon.</summary>
    public void PrepareMaterials()
    {
        // Reads the virtual property, not the field, so a subclass that stores its power-up
        // elsewhere still gets its icons.
        if (PowerupUnifier is { } powerup)
        {
            iconParticle.Sprite = powerup.Icon;
            collectedParticle.Sprite = powerup.Icon;
        }
    }

    protected override void OnCollectAction()
    {
        if (PowerupUnifier is { } powerup)
        {
            GameManager.Instance.player.playerStats.ActivatePowerup(powerup);
        }

        // These effects and the destruction follow even when no power-up was assigned. Destruction
        // waits particleDestroyAfter seconds, which leaves the collected burst time to play.
        StartCoroutineAfterOneFrame(() => iconParticle.Clear());
        itemParticles.Stop();
        collectedParticle.Play();
        FeedbackHandler.Feedback(UserFeedbackType.CollectPowerupItem);
        StartDelayedCoroutine(Owner.Destroy, particleDestroyAfter);
    }
}
