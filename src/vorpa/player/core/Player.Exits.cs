/*
 * Lets the cat leave the stage by jumping into an exit or a shop. OnTriggerEnter picks the landing
 * point and the follow-up, JumpInto changes the player and game states and starts the tween, and
 * the follow-up runs once the cat has landed.
 */
namespace VorpaPlayer;

public partial class Player
{
    private const float JumpInSeconds = 0.35f;

    /// <summary>Where the cat lands, seen from a shop's entrance.</summary>
    public Vector2 shopOffset = new(0.3f, 2.8f);

    /// <summary>Where the cat lands, seen from an exit.</summary>
    public Vector2 boxOffset = new(0f, 1.4f);

    private Tween? jumpIn;

    protected override void OnTriggerEnter(Collider other)
    {
        // What the cat's auras and feelers touch is reported here too.
        if (!Collider.IsTouching(other))
        {
            return;
        }

        var entrance = other.Owner;
        if (entrance.Tag == Tags.Exit && IsInPlay)
        {
            JumpInto(entrance.Transform.Position + boxOffset, () => OnExitEntered(entrance));
        }
        else if (entrance.Tag == Tags.Shop && (IsInPlay || State == PlayerState.InLoading))
        {
            // Unlike an exit, a shop also accepts the cat while it is still in the InLoading
            // state.
            JumpInto(entrance.Transform.Position + shopOffset, OnShopEntered);
        }
    }

    private void JumpInto(Vector2 target, Action onLanded)
    {
        ChangeState(PlayerState.JumpInAnim);
        MainManager.Instance.ChangeState(MainManager.GameState.JumpIn);
        PlayerVisualEffectsComponent.PauseEffects();
        // Face stores right as a negative X, so a positive X means that the cat looks left, and
        // this call turns it around.
        Face(right: skeletonObject.Transform.LocalScale.X > 0f);
        jumpIn = Tween.Move(Transform, target, JumpInSeconds).Eased(Ease.InQuad).Then(onLanded);
    }

    private void OnExitEntered(SceneObject exit)
    {
        FeedbackHandler.Feedback(UserFeedbackType.ExitEntered);
        exit.Get<MultiAnimatorTrigger>()?.TriggerAnimators(PlayerAnimation.FinishTrigger);
        GameManager.Instance.YouWin();
        playerAnimation.SetFinishTrigger();
    }

    private void OnShopEntered()
    {
        FeedbackHandler.Feedback(UserFeedbackType.ShopEntered);
        playerAnimation.SetUnscaledUpdateMode();
        MainManager.Instance.ChangeState(MainManager.GameState.Shop);
        playerAnimation.SetFinishTrigger();
    }
}
