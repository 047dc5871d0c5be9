/*
 * Holds an authored list of content assets, an index of them by name that is built when the names
 * are asked for, and the position of the selected one.
 */
namespace QEL;

/// <summary>The content assets that the content tools go through, and the one they are looking at.</summary>
public class ContentManagerSettings : DataAssetSingleton<ContentManagerSettings>
{
    public List<ContentDataBase> contentDataLists = [];

    private readonly Dictionary<string, ContentDataBase> contentDataDict = [];

    public int SelectedId { get; private set; } = -1;

    /// <summary>
    /// Null while nothing is selected, because ElementAtOrDefault accepts the initial -1 instead of
    /// throwing.
    /// </summary>
    public ContentDataBase? SelectedList => contentDataLists.ElementAtOrDefault(SelectedId);

    public void SelectList(int index) => SelectedId = Math.Clamp(index, 0, contentDataLists.Count);

    public List<string> GetListNames()
    {
        CheckIfRebuildDict();
        return [.. contentDataDict.Keys];
    }

    public void CheckIfRebuildDict()
    {
        if (contentDataDict.Count == contentDataLists.Count)
        {
            return;
        }

        contentDataDict.Clear();
        foreach (var asset in contentDataLists)
        {
            // Keyed by asset name, so of two assets with the same name the later one is kept.
            contentDataDict[asset.name] = asset;
        }
    }
}
