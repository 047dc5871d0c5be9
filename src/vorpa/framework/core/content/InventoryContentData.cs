namespace Vorpa;

/// <summary>The place for lists of unlockable items; the game has none.</summary>
public class InventoryContentData : ContentDataBase
{
    public override IReadOnlyList<ContentDataListInfo> ListNames => [];
}
