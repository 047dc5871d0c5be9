/*
 * Fills in two texts, then schedules its own end in three steps: hide animation, switching off,
 * destruction.
 */
namespace VorpaPlayer;

/// <summary>A label in the world that names a power-up for a while, then removes itself.</summary>
public class TutorialPowerupText : GuiElement
{
    private const float DeactivateAfterSeconds = 0.5f;
    private const float DestroyAfterSeconds = 1f;

    public Label nameText = null!;
    public Label descriptionText = null!;
    public string description = "{TutorialPawerUp}";
    public float duration = 10f;
    public QelUiAnimationsWrapper hideAnimation = null!;

    public void Prepare(string powerupName)
    {
        descriptionText.Text = Translated(description);
        nameText.Text = Translated(powerupName).Replace('\n', ' ');
        hideAnimation.Prepare();
        // Started early so that the animation ends at `duration`. With a duration of 10 and an
        // animation of 0.4 seconds, it starts at 9.6, the object is switched off at 10.5 and
        // destroyed at 11.
        StartDelayedCoroutine(hideAnimation.Trigger, duration - hideAnimation.AnimTimeLength);
        StartDelayedCoroutine(() => Owner.SetActive(false), duration + DeactivateAfterSeconds);

        // Switching off ends this object's own routines.
        GameManager.Instance.StartDelayedCoroutine(Owner.Destroy, duration + DestroyAfterSeconds);
    }

    private static string Translated(string text)
    {
        // Text that is not a translation key passes through unchanged, so plain names work too.
        return LocalizationManager.IsTranslationText(text) ? LocalizationManager.Instance.__(text) : text;
    }
}
