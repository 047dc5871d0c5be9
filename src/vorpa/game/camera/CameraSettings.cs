namespace Vorpa;

/// <summary>How the camera behaves in one kind of stage. A zoom is half the height of the view.</summary>
public sealed class CameraSettings : DataAsset
{
    public float movingZoommedOutZoom;
    public float stillZoommedInZoom = 15f;

    /// <summary>How fast it zooms, for each unit of the cat's speed.</summary>
    public float zoomOutSpeedMultiplier = 0.05f;
    public float zoomInSpeedMultiplier = 0.1f;
    public float minTargetVelocityToZoomOut = 3f;

    /// <summary>Whether the aiming camera takes over while the player drags.</summary>
    public bool cameraAim = true;

    /// <summary>Below this squared speed the camera stops looking ahead.</summary>
    public float slowSqrVelocity = 0.001f;
}
