/*
 * Shows the keys a door needs as icons in a bubble and plays its coming and going.
 * PrepareOnNewStage must run before HideBubbleAnimation, since it collects the slots that the
 * hiding walks through. Hiding is a chain: the end of each key's animation calls HideFrom for the
 * next index, and after the last key the bubble itself leaves.
 */
namespace Vorpa;

/// <summary>The speech bubble in which a door says what it wants to eat.</summary>
public sealed class CatdoorBubbleTooltip : BehaviourWrapper
{
    public const string PopTrigger = "BubbleKeyGuiPanelPop";

    private const string AppearTrigger = "Appear";
    private const string DisappearTrigger = "Disappear";
    private const string DisappearClip = "dymek_disappear";
    private const int KeysPerRow = 2;

    public Animator bubbleAnimator = null!;
    public UiAnimations keysPanelAnimations = null!;
    public SceneObject secondRowOfBubbleKeys = null!;

    private List<BubbleKeyGui> bubbleKeyGuies = [];

    public bool IsBubbleVisible { get; private set; }

    /// <param name="neededKeys">Each key as often as it is needed.</param>
    public void PrepareOnNewStage(IReadOnlyList<KeyItemEntity> neededKeys)
    {
        bubbleKeyGuies = GetAllInChildren<BubbleKeyGui>(includeInactive: true);
        foreach (var (index, slot) in bubbleKeyGuies.Index())
        {
            var key = neededKeys.ElementAtOrDefault(index);
            slot.Owner.SetActive(key != null);
            slot.image.Sprite = key?.keyNormalSprite;
        }

        // Keys beyond the slots are reported, one error each, and not shown; those that fit still
        // are.
        for (var extra = bubbleKeyGuies.Count; extra < neededKeys.Count; extra++)
        {
            Log.Error("There are too many keys set as needed in a Catdoor on this scene! "
                + $"Number of needed keys: {neededKeys.Count}, number of max needed keys: {bubbleKeyGuies.Count}.");
        }

        // Two keys fit the first row; a third brings up the second.
        secondRowOfBubbleKeys.SetActive(neededKeys.Count > KeysPerRow);
    }

    public void Appear()
    {
        if (!IsBubbleVisible)
        {
            IsBubbleVisible = true;
            keysPanelAnimations.Animate(PopTrigger);
            bubbleAnimator.SetTrigger(AppearTrigger);
        }
    }

    /// <summary>Takes the keys down one after another, then the bubble, and then goes on.</summary>
    public void HideBubbleAnimation(Action doEventually) => HideFrom(0, doEventually);

    private void HideFrom(int index, Action doEventually)
    {
        // Slots are filled from the front, so the first inactive one ends the chain; with no keys
        // the bubble goes straight away.
        if (index < bubbleKeyGuies.Count && bubbleKeyGuies[index] is { Owner.IsActive: true } slot)
        {
            slot.animations.Then(() => HideFrom(index + 1, doEventually));
            slot.TriggerHideAnimation();
            return;
        }

        bubbleAnimator.SetTrigger(DisappearTrigger);
        // doEventually waits for the length of the disappear clip, in scaled time.
        InvokeActionDelayedByAnimationClipLength(bubbleAnimator, DisappearClip, doEventually, useUnscaledTime: false);
    }
}
