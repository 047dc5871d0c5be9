namespace QEL.Gui;

/// <summary>Once activated, photographs what its camera sees into a file, and hides again.</summary>
public class ScoreSharer : GuiElement
{
    public const string PictureFile = "cache/KzwSharedImage.png";

    /// <summary>A camera that draws to a texture.</summary>
    public Camera sharingCamera = null!;

    public void TakeScreenshotAndShare()
    {
        sharingCamera.Render();
        if (sharingCamera.Target?.ToPng() is { } picture)
        {
            DataFolder.WriteBytes(PictureFile, picture);
        }
    }

    /// <summary>The place to fill in the numbers that the picture boasts of; it has none.</summary>
    public void UpdateDisplayedStats()
    {
    }

    protected override void AfterEnable() => StartRoutine(ShootAtEndOfFrame());

    private IEnumerator ShootAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        TakeScreenshotAndShare();
        Owner.SetActive(false);
    }
}
