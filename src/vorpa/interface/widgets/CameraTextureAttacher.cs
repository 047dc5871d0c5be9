/*
 * Creates one render texture when it starts, sized to the screen's pixels at that moment, and
 * shares it between camera and image.
 */
namespace QEL.Gui;

/// <summary>Shows what a camera sees on an image.</summary>
public sealed class CameraTextureAttacher : Component
{
    public Camera cameraToAttach = null!;
    public Image gameplayRenderer = null!;

    protected override void OnStart()
    {
        var renderTexture = new RenderTexture((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        cameraToAttach.Target = renderTexture;
        gameplayRenderer.Sprite = renderTexture.Sprite;
    }
}
