/*
 * Moves the cat between its states and runs what a change calls for. Ground detection and
 * SetAiming each compare the current state with what is wanted, build the new one with
 * PlayStateFor and hand it to ChangeState. From there OnPlayStateLeft picks the landing, aiming,
 * death or exit steps. Stun works beside the states: it takes touch and gravity away, and its
 * routine gives them back.
 */
using static VorpaPlayer.PlayerState;

namespace VorpaPlayer;

public partial class Player
{
    /// <summary>How fast the game runs while the player aims.</summary>
    public float slowTime = 0.4f;

    private Routine? stun;

    public PlayerState State { get; private set; }

    public PlayerState LastState { get; private set; }

    public bool IsAiming => IsAim(State);

    /// <summary>Alive and on stage, rather than dead, loading or jumping into an exit.</summary>
    public bool IsInPlay => IsPlay(State);

    public float SlowTime => slowTime * playerStats.GetCustomStatValue(CustomStat.catSlowMode);

    /// <summary>
    /// State is already the new one when the steps below run, so they must take the old one from
    /// LastState or their arguments.
    /// </summary>
    public void ChangeState(PlayerState toState)
    {
        LastState = State;
        State = toState;
        ConsoleManager.Log($"QEL.PS Player state successfully changed from {LastState} to {toState}.\n");

        // Holds whatever state follows: the body was made kinematic for the jump, and the immunity
        // granted then gets its 2.5 second countdown here.
        if (LastState == JumpInAnim)
        {
            rigidbody.IsKinematic = false;
            EndProtectionAfter(ArrivalProtectionSeconds);
        }
        else if (IsPlay(LastState))
        {
            OnPlayStateLeft(LastState, toState);
        }

        playerAnimation.ChangeAnimationState();
    }

    /// <summary>Hangs the cat in the air, out of the player's hands, for some seconds of game time.</summary>
    public void Stun(float seconds)
    {
        if (!IsInPlay)
        {
            return;
        }

        WipeMovementForces();
        // Has to follow the wipe, which restores gravity and would make the cat fall.
        SetGravity(0f);
        InputManager.Instance.TouchControllersEnabled = false;
        StopCharging();
        // A second stun replaces the first: 2 seconds, renewed after 1, end at 3.
        stun?.Stop();
        stun = StartDelayedCoroutine(RecoverFromStun, seconds, useUnscaledTime: false);
    }

    private static bool IsPlay(PlayerState state) => state is GroundIdle or GroundAiming or AirIdle or AirAiming;

    private static bool IsAim(PlayerState state) => state is GroundAiming or AirAiming;

    private static bool IsGrounded(PlayerState state) => state is GroundIdle or GroundAiming;

    private static PlayerState PlayStateFor(bool grounded, bool aiming) => (grounded, aiming) switch
    {
        (true, false) => GroundIdle,
        (true, true) => GroundAiming,
        (false, false) => AirIdle,
        (false, true) => AirAiming,
    };

    private void OnPlayStateLeft(PlayerState from, PlayerState to)
    {
        if (to == Death)
        {
            OnDeath();
        }
        else if (to == JumpInAnim)
        {
            OnJumpInState();
        }
        else if (IsPlay(to))
        {
            // Both checks can hold at once: AirAiming to GroundIdle lands and also ends the slow
            // motion.
            if (!IsGrounded(from) && IsGrounded(to))
            {
                OnGroundEntered();
            }

            if (IsAim(from) != IsAim(to))
            {
                OnAimingChanged(IsAim(to));
            }
        }
    }

    private void ChangeStateDependingOnGroundDetection()
    {
        if (IsInPlay && IsGrounded(State) != groundDetector.GroundCollisionDetected)
        {
            // Aiming is carried over, so losing the ground turns GroundAiming into AirAiming.
            ChangeState(PlayStateFor(groundDetector.GroundCollisionDetected, IsAiming));
        }
    }

    private void SetAiming(bool aiming)
    {
        if (IsInPlay && IsAiming != aiming)
        {
            ChangeState(PlayStateFor(IsGrounded(State), aiming));
        }
    }

    private void OnAimingChanged(bool aiming)
    {
        TimeManager.Instance.UpdateTimeSettings(aiming ? SlowTime : 1f);
        if (aiming)
        {
            GameManager.Instance.PlayAimSound();
        }
        else
        {
            GameManager.Instance.StopAimSound();
        }
    }

    private void OnGroundEntered()
    {
        playerAnimation.SetLandTrigger();
        FeedbackHandler.Feedback(UserFeedbackType.GroundEntered);
    }

    private void OnJumpInState()
    {
        rigidbody.IsKinematic = true;
        TakeOutOfPlay();
        WipeMovementForces();
    }

    /// <summary>What dying and leaving a stage have in common: nothing may reach the cat, the player's finger included.</summary>
    private void TakeOutOfPlay()
    {
        Protect();
        IsTargetable = false;
        // A stun left running could switch touch control back on in the middle of a death or an
        // exit.
        stun?.Stop();
        StopAndResetGizmos();
        GameManager.Instance.StopAimSound();
        InputManager.Instance.TouchControllersEnabled = false;

        // The aim ends here without a shot, and its slow motion must not outlast it.
        TimeManager.Instance.UpdateTimeSettings(1f);
    }

    private void RecoverFromStun()
    {
        WipeMovementForces();
        // Velocity and gravity are reset in either case, but touch stays off once the win is
        // decided or the game has left Gameplay.
        if (!isStageDecided && MainManager.Instance.State == MainManager.GameState.Gameplay)
        {
            InputManager.Instance.TouchControllersEnabled = true;
        }
    }
}
