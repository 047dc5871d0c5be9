/*
 * Begins the hand's lesson when the player enters the zone and ends it when the player leaves. The
 * two switches choose the lessons, and both may be set.
 */
namespace Vorpa;

/// <summary>A zone in a teaching stage: the hand shows the gesture for as long as the cat stays inside.</summary>
public sealed class TutorialHandInitiator : Component
{
    public bool triggerHorizontalTutorial;
    public bool triggerVerticalTutorial;

    private static TutorialHand Hand => GameManager.Instance.GameplayScreen.tutorialHand;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
        {
            return;
        }

        if (triggerHorizontalTutorial)
        {
            Hand.LoopHorizontalAnimation();
        }

        if (triggerVerticalTutorial)
        {
            Hand.LoopVerticalAnimation();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
        {
            return;
        }

        if (triggerHorizontalTutorial)
        {
            // Ending uses the lesson up, so another zone of the same kind shows nothing until the
            // gameplay screen has been left.
            Hand.DisableHorizontalTutorialHand();
        }

        if (triggerVerticalTutorial)
        {
            Hand.DisableVerticalTutorialHand();
        }
    }
}
