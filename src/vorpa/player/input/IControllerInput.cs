namespace VorpaPlayer;

/// <summary>Turns one finger into an aim and a shot. Positions are on the screen.</summary>
public interface IControllerInput
{
    void OnTouchEventStartedAction(Vector2 position);

    void OnPositionChangedAction(Vector2 position, Vector2 previousPosition);

    void OnTouchEventEndedAction(Vector2 position);

    void ShowTutorial();

    void ControllerShow();
}
