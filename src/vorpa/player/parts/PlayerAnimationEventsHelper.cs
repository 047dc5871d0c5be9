namespace VorpaPlayer;

/// <summary>Passes the events in the cat's clips on to the game.</summary>
public class PlayerAnimationEventsHelper : Component
{
    public void StartGainingScAnimationOnStageEnd() => GameManager.Instance.StartGainingScAnimation();
}
