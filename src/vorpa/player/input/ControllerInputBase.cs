namespace VorpaPlayer;

/// <summary>What all aim controllers share: the cat, the camera, and a hint that shows until the first touch.</summary>
public abstract class ControllerInputBase : Component, IControllerInput
{
    public string inputName = "";

    /// <summary>Told the aim in degrees: 0 pushes the cat down, 90 right.</summary>
    public FloatGuiEvent? RotateAction;
    public Camera mainCamera = null!;
    public SceneObject? tutorAnim;
    public bool showTutor = true;
    public Player player = null!;

    public virtual void ShowTutorial()
    {
        showTutor = true;
        RevertTutorialStateAfterPause();
    }

    public virtual void OnTouchEventStartedAction(Vector2 position) => HideTutorial();

    public virtual void OnPositionChangedAction(Vector2 position, Vector2 previousPosition)
    {
    }

    public virtual void OnTouchEventEndedAction(Vector2 position)
    {
    }

    public virtual void ControllerHide() => HideTutorialOnPause();

    public virtual void ControllerShow() => RevertTutorialStateAfterPause();

    public virtual void OnReset()
    {
    }

    public void Reset()
    {
        mainCamera = Player.MainCamera;
        OnReset();
        ShowTutorial();
    }

    public void HideTutorial()
    {
        showTutor = false;
        HideTutorialOnPause();
    }

    public void HideTutorialOnPause() => tutorAnim?.SetActive(false);

    public void RevertTutorialStateAfterPause() => tutorAnim?.SetActive(showTutor);

    public Vector2 ScreenToWorldPosition(Vector2 point) => MathUtils.ScreenToWorldPosition(mainCamera, point);

    /// <summary>The turn from one direction to another, -180 to 180; none when either has no length.</summary>
    protected static float SignedAngle(Vector2 from, Vector2 to)
    {
        return from == Vector2.Zero || to == Vector2.Zero ? 0f : Maths.AngleBetween(from.Angle(), to.Angle());
    }
}
