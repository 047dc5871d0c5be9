/*
 * Carries the player's state over to the animators, so that the clips follow the game logic.
 * Prepare has to run first, because it fetches the player and the two animators that the other
 * methods use. Lasting conditions pass through ChangeAnimationState, which reduces the player's
 * state to State and writes it out with SetAnimatorState. Momentary events are sent as triggers,
 * some to the cat alone and some to the bazooka as well.
 */
namespace VorpaPlayer;

/// <summary>Tells the animators of the cat and its bazooka what is going on.</summary>
public class PlayerAnimation : Component
{
    public const string StateParameter = "state";
    public const string AimingParameter = "aiming";
    public const string CollectTrigger = "collect";
    public const string PainTrigger = "pain";
    public const string RecoilTrigger = "recoil";
    public const string LandTrigger = "land";
    public const string FinishTrigger = "finish";
    public const string DeathClip = "cat_death";

    private Player player = null!;
    private Animator animator = null!;
    private Animator bazookaAnimator = null!;

    /// <summary>The values of <see cref="StateParameter"/>.</summary>
    public enum PlayerAnimationState
    {
        Ground,
        Air,
        Death,
        JumpInAnim,
    }

    /// <summary>The names of what the cat's animator can be playing.</summary>
    public enum PlayerAnimatorState
    {
        AnyState,
        GroundIdle,
        AirIdle,
        Land,
        Death,
        Collect,
        Pain,
        Recoil,
    }

    /// <summary>
    /// The animator receives this as an integer (Ground is 0, Air 1, Death 2), so reordering the
    /// enum changes what the animator is told.
    /// </summary>
    public PlayerAnimationState State { get; private set; }

    public static string GetTransitionName(PlayerAnimatorState fromState, PlayerAnimatorState toState) => $"{fromState} -> {toState}";

    public void Prepare(Player owner)
    {
        player = owner;
        animator = owner.Animator;
        // Inactive children are searched too, so the animator is found even while the bazooka is
        // switched off.
        bazookaAnimator = owner.weapon.GetInChildren<Animator>(includeInactive: true)!;
        ChangeAnimationState();
    }

    public void ChangeAnimationState()
    {
        // Aiming makes no difference here, since it has its own parameter: GroundAiming gives
        // Ground, and AirAiming gives Air. A player state that is not listed keeps the previous
        // value.
        State = player.State switch
        {
            PlayerState.GroundIdle or PlayerState.GroundAiming => PlayerAnimationState.Ground,
            PlayerState.AirIdle or PlayerState.AirAiming or PlayerState.JumpInAnim => PlayerAnimationState.Air,
            PlayerState.Death => PlayerAnimationState.Death,
            _ => State,
        };
        SetAnimatorState();
    }

    public void SetAnimatorState()
    {
        animator.SetInteger(StateParameter, (int)State);
        animator.SetInteger(AimingParameter, player.IsAiming ? 1 : 0);
    }

    public void SetCollectTrigger() => animator.SetTrigger(CollectTrigger);

    public void SetPainTrigger() => animator.SetTrigger(PainTrigger);

    public void SetRecoilTrigger() => TriggerBoth(RecoilTrigger);

    public void SetFinishTrigger() => TriggerBoth(FinishTrigger);

    public void SetLandTrigger()
    {
        SetTriggerIfStateToTriggerIsNotPlaying(LandTrigger, PlayerAnimatorState.Land, PlayerAnimatorState.AirIdle);
    }

    /// <summary>Keeps a cat that bounces from starting its landing over and over.</summary>
    public void SetTriggerIfStateToTriggerIsNotPlaying(
        string triggerName,
        PlayerAnimatorState stateToTrigger,
        PlayerAnimatorState previousState)
    {
        var wanted = stateToTrigger.ToString();
        // The trigger is held back while the wanted state plays or the transition from
        // previousState leads into it. For a landing that means Land itself, or AirIdle to Land.
        if (animator.CurrentState != wanted && animator.CurrentTransition != (previousState.ToString(), wanted))
        {
            animator.SetTrigger(triggerName);
        }
    }

    public void ResetAnimators()
    {
        // Undoes SetUnscaledUpdateMode, which would otherwise stay in force after the restart.
        UseRealTime(false);
        animator.Restart();
        bazookaAnimator.Restart();
        // State itself is not reset, so the restarted animator is given the last known state
        // again.
        SetAnimatorState();
    }

    /// <summary>Lets the end of a stage play out while the game's clock stands still.</summary>
    public void SetUnscaledUpdateMode() => UseRealTime(true);

    private void TriggerBoth(string trigger)
    {
        animator.SetTrigger(trigger);
        bazookaAnimator.SetTrigger(trigger);
    }

    private void UseRealTime(bool realTime)
    {
        animator.UsesRealTime = realTime;
        bazookaAnimator.UsesRealTime = realTime;
    }
}
