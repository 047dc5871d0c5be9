/*
 * Loads content assets by type name through a shared cache, and builds two lookups from
 * GuiContentData: sprites by icon id and a list of event ids. Prepare fills both by way of
 * SyncAssets, so until then GetIconSprite returns null and the event list is empty. Syncing again
 * reads the cached asset; only GetContentData loads it afresh.
 */
namespace QEL.Managers;

/// <summary>Opens content assets by their type, and knows the interface's icons and event names.</summary>
public class ContentManager : Manager<ContentManager>
{
    private const string Folder = "Content/";

    private static readonly AppLocal<Dictionary<string, ContentDataBase?>> contentDataCache = new(() => []);
    private static readonly AppLocal<Dictionary<string, Sprite>> iconSprites = new(() => []);

    private readonly List<string> guiEventsNames = [];

    public IReadOnlyList<string> GuiEventsNames => guiEventsNames;

    public static T? OpenContentData<T>()
        where T : ContentDataBase
    {
        var name = typeof(T).Name;
        // A cached null counts as a hit, so a missing asset is not searched for again. The class
        // name is the lookup name, so the asset must be named after its class.
        return (contentDataCache.Value.TryGetValue(name, out var cached) ? cached : GetContentData(name)) as T;
    }

    /// <summary>Loads a content asset and remembers the outcome, a miss included.</summary>
    public static ContentDataBase? GetContentData(string name)
    {
        return contentDataCache.Value[name] = DataAssets.Find<ContentDataBase>(Folder + name);
    }

    public static Sprite? GetIconSprite(string name) => iconSprites.Value.GetValueOrDefault(name);

    public override void Prepare() => SyncAssets();

    public void SyncAssets()
    {
        SyncIconSprites();
        SyncGuiEvents();
    }

    public void SyncIconSprites()
    {
        iconSprites.Value = [];
        foreach (var icon in OpenContentData<GuiContentData>()?.guiIcons ?? [])
        {
            // When two icons share an id, the later one wins, where Add would throw.
            iconSprites.Value[icon.id] = icon.asset;
        }
    }

    public void SyncGuiEvents()
    {
        // Cleared first so that syncing twice does not list each event twice.
        guiEventsNames.Clear();
        foreach (var guiEvent in OpenContentData<GuiContentData>()?.guiEvents ?? [])
        {
            guiEventsNames.Add(guiEvent.id);
        }
    }
}
