namespace Vorpa;

/// <summary>Explains the collection and the cat's level on the very first visit.</summary>
public class PowerupCollectionTutorial : ScreenTutorial
{
    public void OnBeforeEnter()
    {
        if (Progress.shouldDisplayPowerupCollectionTutorial)
        {
            Progress.shouldDisplayPowerupCollectionTutorial = false;
            Begin();
        }
    }
}
