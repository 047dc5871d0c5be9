namespace Vorpa;

/// <summary>Switches the aiming camera on for as long as the player drags.</summary>
public sealed class VirtualCameraAim : CameraModifier
{
    private VirtualCamera virtualCamAim = null!;

    private static bool IsPlayerAiming =>
        Input.Touches is [{ IsOver: false }, ..]
        && InputManager.Instance is { TouchControllersEnabled: true } input
        && (!input.InputFilterEnabled || input.InputFilterClick);

    protected override void OnCreated()
    {
        base.OnCreated();
        virtualCamAim = Require<VirtualCamera>();
    }

    protected override void OnUpdate()
    {
        var takesOver = CurrentSettings.cameraAim && IsPlayerAiming;
        if (takesOver && !virtualCamAim.Enabled)
        {
            // The zoom reaches only the camera that leads, so this one's size is stale.
            virtualCamAim.Size = CameraManager.MainCamera.Size;
        }

        virtualCamAim.Enabled = takesOver;
    }
}
