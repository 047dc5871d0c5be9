/*
 * Sets a pooled object's lifetime at each activation to its own length plus the modifier's current
 * value.
 */
namespace VorpaPlayer;

/// <summary>Lengthens the life of a pooled cloud by one of the cat's stat modifiers.</summary>
public class EffectApplicatorLengthExtender : Component
{
    public PlayerStatsModifier additionalTimeModifier;

    public SimplePoolable SimplePoolable { get; private set; } = null!;

    public float StandardLength { get; private set; }

    protected override void OnCreated()
    {
        SimplePoolable = Require<SimplePoolable>();
        StandardLength = SimplePoolable.DeactivationTimerInSeconds;
    }

    protected override void OnActivated()
    {
        var extraSeconds = GameManager.Instance.player.playerStats.GetStatModifier(additionalTimeModifier);
        // Counts from the recorded length, since pooled objects are reused: 3 seconds plus 2 stay
        // 5 instead of growing to 7.
        SimplePoolable.DeactivationTimerInSeconds = StandardLength + extraSeconds;
    }
}
