namespace QEL.Managers;

/// <summary>Tells the picture's proportions, and whether they differ from the ones on record.</summary>
public class ScreenManager : Manager<ScreenManager>
{
    public float savedScreenRatio;

    public float CurrentScreenRatio => (float)Screen.Width / Screen.Height;

    public bool ScreenRatioChanged => MathF.Round(CurrentScreenRatio, 2) != savedScreenRatio;

    /// <summary>Nothing needs redoing: the canvases and <see cref="SafeArea"/> follow the picture by themselves.</summary>
    public void UpdateScreen()
    {
    }

    protected override void OnFocusChanged(bool hasFocus) => StartRoutine(CheckRatio());

    private IEnumerator CheckRatio()
    {
        yield return Wait.EndOfFrame;
        if (ScreenRatioChanged)
        {
            UpdateScreen();
        }
    }
}
