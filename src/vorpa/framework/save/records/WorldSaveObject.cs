namespace QEL.Saves;

/// <summary>How far the player has come in one world.</summary>
public class WorldSaveObject
{
    public int topStage;
    public bool hasBeenFinished;
    public bool hasNewWorldsComingSoonDialogBeenShown;
    public bool hasWildModeScreenForThisWorldBeenEntered;
}
