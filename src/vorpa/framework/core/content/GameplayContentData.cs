namespace Vorpa;

/// <summary>The place for gameplay content lists; the game has none.</summary>
public class GameplayContentData : ContentDataBase
{
    public override IReadOnlyList<ContentDataListInfo> ListNames => [];
}
