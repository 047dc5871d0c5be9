/*
 * Indexes the owner's children by name and keeps at most one of them switched on. The index is
 * built on the first read of Backgrounds and again after Reset empties it.
 */
namespace QEL.Managers;

/// <summary>Shows one of its children as the background of the current screen.</summary>
public class BackgroundManager : Manager<BackgroundManager>
{
    private readonly Dictionary<string, SceneObject> backgrounds = [];
    private string? activeBackground;

    public IReadOnlyDictionary<string, SceneObject> Backgrounds
    {
        get
        {
            // A rebuild with no name chosen falls back to ElementNames.Default and switches every
            // other child off.
            if (backgrounds.Count == 0)
            {
                activeBackground ??= ElementNames.Default;
                foreach (var child in Owner.Children)
                {
                    backgrounds.Add(child.Name, child);
                    child.SetActive(child.Name == activeBackground);
                }
            }

            return backgrounds;
        }
    }

    /// <summary>Shows the background of that name; an empty name shows none.</summary>
    public void ActivateBackground(string? name)
    {
        // An unknown name throws here, before the loop has switched anything.
        var shown = GetBackgroundObject(name);
        foreach (var candidate in Backgrounds.Values)
        {
            candidate.SetActive(candidate == shown);
        }

        activeBackground = name ?? "";
    }

    public SceneObject? GetBackgroundObject(string? name) => string.IsNullOrEmpty(name) ? null : Backgrounds[name];

    public void Reset()
    {
        // Leaves every indexed child on until the next read of Backgrounds rebuilds the index.
        foreach (var candidate in backgrounds.Values)
        {
            candidate.SetActive(true);
        }

        backgrounds.Clear();
        activeBackground = null;
    }
}
