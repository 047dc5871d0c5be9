/*
 * Sets the animator trigger for a turn and runs the caller's action after the turning clip. If the
 * animator is not there yet, a routine waits for it and then takes the same path, so the action
 * comes later but is not dropped.
 */
namespace Vorpa;

/// <summary>Plays a turning clip before the entity is mirrored.</summary>
public class FlipWithAnimationProperty : EntityPropertyBase
{
    public string flipToFlippedAnimationTrigger = "";
    public string flipToNormalAnimationTrigger = "";
    public string flipAnimationClipName = "";

    public void TriggerFlipAnimation(Entity.Direction direction, Action afterFlipAnimation)
    {
        if (animator is null)
        {
            StartRoutine(TriggerFlipAnimationAfterEntityAndAnimatorInit(direction, afterFlipAnimation));
        }
        else
        {
            TriggerFlipAnimationNow(direction, afterFlipAnimation);
        }
    }

    public void TriggerFlipAnimationNow(Entity.Direction direction, Action afterFlipAnimation)
    {
        // Turning to the direction the entity started with uses the "normal" trigger, and the
        // other direction the "flipped" one.
        animator?.SetTrigger(direction == entity.initialObjectDirection ? flipToNormalAnimationTrigger : flipToFlippedAnimationTrigger);
        entity.AfterClip(flipAnimationClipName, afterFlipAnimation);
    }

    private IEnumerator TriggerFlipAnimationAfterEntityAndAnimatorInit(Entity.Direction direction, Action afterFlipAnimation)
    {
        // Looks again each frame, for as long as the animator is missing.
        while (animator is null)
        {
            yield return null;
        }

        TriggerFlipAnimationNow(direction, afterFlipAnimation);
    }
}
