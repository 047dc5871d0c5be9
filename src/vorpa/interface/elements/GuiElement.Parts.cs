/*
 * Finds components under the element by type and object name, and works on them for the rest of
 * the class: switching, fading, refreshing, and resetting buttons. Lookups by name go through
 * GetElemByName and lookups of a whole type through GetAllElems, each filling its own cache on
 * first use. The lifecycle methods use the same caches on each opening to reach nested elements,
 * refreshers and buttons.
 */
namespace QEL.Gui;

// A part is a component whose object is named after the type asked for: Image.Icon, QelButton.Back, SingleScreen.MainMenu.
// What has been found once is kept, so parts added later are not found.
public partial class GuiElement
{
    /// <summary>
    /// Keyed by the type asked for, then by the name without its prefix, so an Image and a Button
    /// may both be called Icon.
    /// </summary>
    private readonly Dictionary<Type, Dictionary<string, Component>> elems = [];
    private readonly Dictionary<Type, Array> allElems = [];
    private readonly List<IGuiRefresher> refreshers = [];

    /// <summary>
    /// The search starts at the element's own object, so the element itself has to be left out, or
    /// nested calls would recurse into it. Elements at any depth are included, and the cached array
    /// may still hold destroyed ones, hence the IsAlive test.
    /// </summary>
    public IEnumerable<GuiElement> GuiElementsInChildren =>
        GetAllElems<GuiElement>().Where(element => element != this && element.IsAlive());

    /// <summary>The object name under which a part of this type and name is found.</summary>
    public static string PartName<T>(string name) => $"{typeof(T).Name}.{name}";

    /// <summary>
    /// Takes what follows the last dot: SingleScreen.MainMenu gives MainMenu. Without a dot
    /// LastIndexOf returns -1, the range starts at 0 and the whole name is returned.
    /// </summary>
    public string GetGUIElemName() => Owner.Name[(Owner.Name.LastIndexOf('.') + 1)..];

    /// <summary>A part that the element cannot do without.</summary>
    public T Part<T>(string name)
        where T : Component
    {
        return GetElemByName<T>(name) ?? throw new KeyNotFoundException($"{Owner.Name} has no part {PartName<T>(name)}.");
    }

    public T? GetElemByName<T>(string name)
        where T : Component
    {
        // An empty result does not count as cached, so the search is repeated until at least one
        // part of the type turns up.
        if (!elems.TryGetValue(typeof(T), out var parts) || parts.Count == 0)
        {
            elems[typeof(T)] = parts = CollectParts<T>();
        }

        return (T?)parts.GetValueOrDefault(name);
    }

    /// <summary>Every component of the type on or under the element, hidden ones too.</summary>
    public T[] GetAllElems<T>()
        where T : Component
    {
        if (!allElems.TryGetValue(typeof(T), out var found) || found.Length == 0)
        {
            allElems[typeof(T)] = found = Owner.GetAllInChildren<T>(includeInactive: true).ToArray();
        }

        // Hands out the cached array itself, so a caller that changes it changes later lookups
        // too.
        return (T[])found;
    }

    public GuiElement ActivateElement<T>(string name, bool active = true)
        where T : Component
    {
        SetElementState<T>(name, active);
        return this;
    }

    public void SetElementState<T>(string name, bool active)
        where T : Component
    {
        GetElemByName<T>(name)?.Owner.SetActive(active);
    }

    public GuiElement SetAlphaToElement<T>(string name, float alpha)
        where T : Component
    {
        GetElemByName<T>(name)?.Get<VisibilityGroup>()?.Alpha = alpha;
        return this;
    }

    /// <summary>
    /// Returns the cache itself, not a copy. While it is empty, each call searches again.
    /// </summary>
    public List<IGuiRefresher> GetAllGuiRefreshers()
    {
        if (refreshers.Count == 0)
        {
            refreshers.AddRange(Owner.GetAllInChildren<IGuiRefresher>());
        }

        return refreshers;
    }

    public T? GetGuiRefresher<T>()
        where T : class, IGuiRefresher
    {
        return GetAllGuiRefreshers().OfType<T>().FirstOrDefault();
    }

    public void RefreshAllGuiRefreshers()
    {
        foreach (var refresher in GetAllGuiRefreshers())
        {
            refresher.Refresh(this);
        }
    }

    public GuiElement EnableButton(Button button, bool enabled)
    {
        button.Interactable = enabled;
        return this;
    }

    public GuiElement EnableButton(string name, bool enabled)
    {
        if (GetElemByName<Button>(name) is { } button)
        {
            return EnableButton(button, enabled);
        }

        DebugWarning($"Can't find button with name: {name} in GUI context: {Owner.Name}");
        return this;
    }

    public void SetButtonInteractable(string name, bool state) => GetElemByName<Button>(name)?.Interactable = state;

    /// <summary>A slider for use as a gauge: the player cannot move it.</summary>
    public Slider? GetSlider(string name)
    {
        var slider = GetElemByName<Slider>(name);
        slider?.Interactable = false;
        return slider;
    }

    /// <summary>Shakes plain buttons out of a pressed look and out of directional navigation.</summary>
    public void ResetAllButtonsState()
    {
        // On this platform the buttons keep their navigation, which the loop below would set to
        // its default.
        if (PlatformHelper.IsSwitchPlatform)
        {
            return;
        }

        // Disabled buttons are skipped because switching off and on again would leave them
        // enabled.
        foreach (var button in GetAllElems<Button>().Where(button => button.Interactable))
        {
            button.Interactable = false;
            button.Interactable = true;
            button.Navigation = default;
        }
    }

    private void ReInitButtonsSound()
    {
        foreach (var button in GetAllElems<Button>())
        {
            // Removing the handler first keeps one subscription per button, however often the
            // element is opened; otherwise the click action would run once for every opening so
            // far.
            button.Clicked -= GuiManager.Instance.PlayButtonOnClickAction;
            button.Clicked += GuiManager.Instance.PlayButtonOnClickAction;
        }
    }

    private Dictionary<string, Component> CollectParts<T>()
        where T : Component
    {
        // An empty name leaves just the prefix, such as "Button.", so the object Button.Back is
        // stored under Back. Objects named otherwise are ignored, and of two with the same name
        // the first one found is kept.
        var prefix = PartName<T>("");
        var parts = new Dictionary<string, Component>();
        foreach (var part in Owner.GetAllInChildren<T>(includeInactive: true))
        {
            var name = part.Owner.Name;
            if (name.StartsWith(prefix, StringComparison.Ordinal) && !parts.TryAdd(name[prefix.Length..], part))
            {
                DebugWarning($"We got duplicate: {name} inside of {Owner.Name}");
            }
        }

        return parts;
    }
}
