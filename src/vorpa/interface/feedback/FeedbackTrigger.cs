namespace QEL.Gui;

/// <summary>Lets an animation event pick a feedback or a sound by its number.</summary>
public class FeedbackTrigger : Component
{
    public List<UserFeedbackType> feedbackEvents = [];
    public List<AudioClipNames> clips = [];

    public void TriggerFeedback(int optionIndex)
    {
        if (optionIndex >= 0 && optionIndex < feedbackEvents.Count)
        {
            FeedbackHandler.Feedback(feedbackEvents[optionIndex]);
        }
    }

    public void PlayAudioClip(int optionIndex)
    {
        if (optionIndex >= 0 && optionIndex < clips.Count)
        {
            SoundManager.Instance.PlayClipAt(clips[optionIndex], Transform.Position);
        }
    }
}
