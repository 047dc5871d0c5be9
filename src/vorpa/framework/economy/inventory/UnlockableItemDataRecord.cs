namespace QEL.Inventory;

/// <summary>What it takes to unlock one item.</summary>
public class UnlockableItemDataRecord : ContentDataRecordBase
{
    public int parts = 1;

    /// <summary>The player has it from the start.</summary>
    public bool autounlock;
}
