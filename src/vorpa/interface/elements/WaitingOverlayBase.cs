/*
 * Turns a spinner on each update while the overlay is visible, at a speed that climbs and then
 * starts over. BeforeEnter puts the circle back upright but leaves the speed where the last
 * showing ended.
 */
namespace QEL.Gui;

/// <summary>A spinner over everything, which the back key cannot dismiss.</summary>
public class WaitingOverlayBase : GuiElement
{
    public const float EXTRA_WAITING_TIME = 0.5f;

    private const float SlowestTurn = 5f;
    private const float FastestTurn = 10f;

    public bool defaultBlurEnabled = true;
    public Image waitingCircle = null!;

    /// <summary>How much faster the spinner turns with each frame, in degrees.</summary>
    public float rotateSpeed = 0.05f;

    /// <summary>
    /// Degrees for the next turn: from 5 it grows by 0.05, passes 10 after about a hundred updates
    /// and drops back to 5.
    /// </summary>
    public float angle = SlowestTurn;
    public bool blurBackground = true;

    public bool BlurBackgroundEnabled => blurBackground;

    public override bool IsBackable() => false;

    public override void BeforeEnter()
    {
        UpdateLocalizedTexts();
        waitingCircle.Transform.LocalRotation = 0f;
    }

    public override void MakeVisible(bool active)
    {
        base.MakeVisible(active);
        GuiManager.Instance.ActivateBluringOverlay(active && blurBackground, this);
    }

    protected override void OnUpdate()
    {
        if (!visible)
        {
            return;
        }

        waitingCircle.Transform.LocalRotation -= angle;
        angle += rotateSpeed;
        if (angle > FastestTurn)
        {
            angle = SlowestTurn;
        }
    }
}
