namespace Vorpa;

/// <summary>A part of the camera rig that adjusts it during play, and starts afresh with every stage.</summary>
public abstract class CameraModifier : Component
{
    protected static CameraSettings CurrentSettings => CameraManager.Instance.CurrentSettings;

    public virtual void ResetComponent()
    {
    }

    protected override void OnCreated() => CameraManager.Register(this);

    protected override void OnStart() => ResetComponent();
}
