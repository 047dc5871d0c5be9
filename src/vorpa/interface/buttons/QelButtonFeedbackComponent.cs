namespace QEL.Gui;

/// <summary>Replaces a button's sounds with kinds of feedback, which may also be felt.</summary>
public sealed class QelButtonFeedbackComponent : Component
{
    public UserFeedbackType OnClickFeedback;
    public UserFeedbackType OnPressFeedback;

    protected override void OnStart()
    {
        var button = Require<QelButton>();
        button.ClickSoundOnClickAction = () => FeedbackHandler.Feedback(OnClickFeedback);
        button.ClickSoundOnPressAction = () => FeedbackHandler.Feedback(OnPressFeedback);
    }
}
