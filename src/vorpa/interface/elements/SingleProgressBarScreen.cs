/*
 * Keeps a slider and a caption in step with a long job; Reset gives the bar its range, which
 * SetProgress relies on.
 */
namespace QEL.Gui;

/// <summary>A screen that shows how far some long job has come.</summary>
public class SingleProgressBarScreen : SingleScreen
{
    public Slider progressBar = null!;
    public TextApplier progressText = null!;
    public string loadingText = "";
    public string loadedText = "";

    /// <summary>
    /// Expects the share done, from 0 to 1: a half-finished job passes 0.5.
    /// </summary>
    public void SetProgress(float value) => progressBar.Value = value;

    public override void Reset()
    {
        progressBar.Min = 0f;
        progressBar.Max = 1f;
        progressBar.Value = 0f;
    }

    public override void BeforeEnter() => progressText.SetLocalizedText(loadingText);

    public override void BeforeLeave() => progressText.SetLocalizedText(loadedText);
}
