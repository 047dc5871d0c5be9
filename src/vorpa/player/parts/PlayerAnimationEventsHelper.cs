namespace VorpaPlayer;

/// <summary>Passes the events in the cat's clips on to the game.</summary>
public class PlayerAnimationEventsHelper : Component
{
    public static void StartGainingScAnimationOnStageEnd() => GameManager.Instance.StartGainingScAnimation();

    protected override void OnCreated() => Require<Rig>().EventRaised += OnClipEvent;

    private static void OnClipEvent(AnimationEvent clipEvent)
    {
        if (clipEvent.Name == nameof(StartGainingScAnimationOnStageEnd))
        {
            StartGainingScAnimationOnStageEnd();
        }
    }
}
