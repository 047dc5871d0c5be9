/*
 * On start, resets all the controllers, selects one by name and leaves only that one's object
 * active. It then puts its own touch handlers into InputManager, which pass each touch to
 * SelectedInput and keep InputActive up to date. Destroying the component clears those callbacks
 * again.
 */
namespace VorpaPlayer;

/// <summary>Picks one of the aim controllers by name, and routes the player's touches to it.</summary>
public class ControllerInputHandler : Component
{
    private const string CircleControllerName = "2";

    public List<ControllerInputBase> inputs = [];

    /// <summary>Given to a controller that has no rotate action of its own.</summary>
    public FloatGuiEvent? DefaultRotateAction;

    /// <summary>Told the world point of every release.</summary>
    public Vector2GuiEvent? InputEndAction;

    /// <summary>Whether a touch is in progress.</summary>
    public bool InputActive { get; private set; }

    public string SelectedInputName { get; set; } = "";

    public ControllerInputBase? SelectedInput { get; private set; }

    /// <summary>The aim last given to the cat, in degrees.</summary>
    public float ObjectRotation { get; set; }

    /// <summary>
    /// Must be called after SelectedInputName changes, since setting the name alone switches
    /// nothing. With no controllers it returns early, and leaves the selection and the callbacks as
    /// they were.
    /// </summary>
    public void UpdateActiveInput()
    {
        if (inputs.Count == 0)
        {
            Log.Info("not found matching ins");
            return;
        }

        SelectedInput = inputs.Find(input => input.inputName == SelectedInputName);
        if (SelectedInput == null)
        {
            SelectedInput = inputs[0];
            // The name is written back, so that it agrees with the fallback controller.
            SelectedInputName = SelectedInput.inputName;
            Log.Info("Found SIN: " + SelectedInputName);
        }

        Log.Info($"Found SIN first: {SelectedInputName} {SelectedInput.Owner.Name}");
        foreach (var input in inputs)
        {
            input.Owner.SetActive(input == SelectedInput);
        }

        // Fills only an empty action. A controller keeps what it has, so a later change of
        // DefaultRotateAction does not reach one that was already given the old value.
        SelectedInput.RotateAction ??= DefaultRotateAction;
        ActiveInput(true);
    }

    public void ActiveInput(bool active)
    {
        if (active)
        {
            var manager = InputManager.Instance;
            // Assigned rather than added, so repeated calls do not make a touch arrive twice.
            manager.onTouchEventStartedAction = OnTouchStarted;
            manager.onPositionChangedAction = OnTouchMoved;
            manager.onTouchEventEndedAction = OnTouchEnded;
        }
        else if (InputManager.Prepared)
        {
            InputManager.Instance.ResetCallbacks();
        }
    }

    public void InputStartBase(Vector2 position) => InputActive = true;

    public void ShowTutorial() => SelectedInput?.ShowTutorial();

    public void ControllerShow() => SelectedInput?.ControllerShow();

    public void ControllerHide() => SelectedInput?.ControllerHide();

    protected override void OnStart()
    {
        SelectedInputName = CircleControllerName;
        Log.Info("CIH reset: " + SelectedInputName);
        // Reset gives each controller its camera, which it needs to turn touches into world
        // points, so this comes before any touch is routed.
        foreach (var input in inputs)
        {
            input.Reset();
        }

        UpdateActiveInput();
    }

    protected override void OnDestroyed() => ActiveInput(false);

    private void OnTouchStarted(Vector2 position)
    {
        SelectedInput?.OnTouchEventStartedAction(position);
        InputStartBase(position);
    }

    private void OnTouchMoved(Vector2 position, Vector2 previousPosition)
    {
        SelectedInput?.OnPositionChangedAction(position, previousPosition);
    }

    private void OnTouchEnded(Vector2 position)
    {
        // The controller handles the release before listeners hear of it, and InputActive is still
        // true for both. It is cleared even when no controller is selected.
        if (SelectedInput is { } input)
        {
            input.OnTouchEventEndedAction(position);
            InputEndAction?.Invoke(input.ScreenToWorldPosition(position));
        }

        InputActive = false;
    }
}
