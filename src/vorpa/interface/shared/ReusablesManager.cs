/*
 * Keeps an index of shared GUI parts by name and a list of those now switched on. PrepareReusables
 * must fill the index before anything is shown. An opening element's list is filtered into
 * toActivateReusables, which SwitchOnListed then moves into activeReusables. A screen first
 * switches off what it doesn't list, while a popup or dialog moves its parts into a container of
 * its own after recording where they were. Closing puts them back from that record.
 */
namespace QEL.Managers;

/// <summary>Owns shared parts such as the back button. Screens switch them on; popups and dialogs borrow them.</summary>
public class ReusablesManager : Manager<ReusablesManager>
{
    private readonly Dictionary<string, GuiElement> allReusables = [];
    private readonly List<string> activeReusables = [];
    private readonly List<string> toActivateReusables = [];
    private readonly HashSet<string> blacklistedReusables = [];

    private GuiElement? guiElem;
    private GuiElement? popupReusableGuiElem;
    private GuiElement? dialogReusableGuiElem;

    public GuiElement GuiElement => guiElem ??= ElementOf(Owner);

    /// <summary>Takes the manager's children as the shared parts.</summary>
    public void PrepareReusables()
    {
        foreach (var child in Owner.Children)
        {
            // Names must be unique among the children: Add throws on a repeated one, and so would
            // a second call.
            allReusables.Add(child.Name, ElementOf(child));
        }
    }

    public GuiElement? GetReusable(string name) => TryGetReusableFromAllDict(name);

    /// <summary>Shows the parts that an opening element lists. One without a list leaves them as they are.</summary>
    public void ReactivateReusables(GuiElement context)
    {
        if (context.Reusables is not { } holder)
        {
            return;
        }

        UpdateLocalizedTexts();
        ToActivate(holder);
        switch (context)
        {
            case SingleScreen:
                ReactivateScreenReusables();
                break;

            case Dialog:
                RefreshReusables(holder, GetDialogReusableContainer());
                break;

            case Popup:
                RefreshReusables(holder, GetPopupReusableContainer());
                break;
        }
    }

    /// <summary>Takes back what a closed element had borrowed.</summary>
    public void DectivateReusables(GuiElement element)
    {
        if (element.Reusables is { } holder)
        {
            // Parts that were off before the loan leave the active list, or the next
            // SwitchOnListed would turn them on again. If A was on and a popup borrowed A and B,
            // closing it normally removes only B.
            activeReusables.RemoveAll(holder.RevertReusables(element).Contains);
        }
    }

    public void UpdateLocalizedTexts() => GuiElement.UpdateLocalizedTexts();

    public void ToActivate(ReusableHolder holder)
    {
        ClearToActivate();
        // Except also drops repeated names, and unknown ones are logged and skipped, so the later
        // allReusables[name] lookups find their part.
        toActivateReusables.AddRange(holder.Reusables.Except(blacklistedReusables).Where(name => GetReusable(name) != null));
    }

    public void ClearToActivate() => toActivateReusables.Clear();

    public void ReactivateScreenReusables()
    {
        // With A and B active and B and C listed, only A is switched off here; B stays on
        // throughout and C follows in SwitchOnListed.
        foreach (var name in activeReusables.Except(toActivateReusables))
        {
            allReusables[name].Owner.SetActive(false);
        }

        activeReusables.Clear();
        SwitchOnListed();
    }

    public void RefreshReusables(ReusableHolder holder, SceneObject newParent)
    {
        var parts = toActivateReusables.ConvertAll(name => allReusables[name]);
        // The snapshot has to come before SetParent, otherwise it would record the container as
        // the place to return to.
        holder.MakeSnapshot(parts);
        parts.ForEach(part => part.Owner.SetParent(newParent, keepWorldPose: false));
        SwitchOnListed();
    }

    public void DisableReusables()
    {
        foreach (var part in allReusables.Values)
        {
            part.Owner.SetActive(false);
        }

        activeReusables.Clear();
    }

    /// <summary>
    /// Takes effect at the next ToActivate; a part already showing stays on.
    /// </summary>
    public void AddReusableToBlacklist(string name) => blacklistedReusables.Add(name);

    public void RemoveReusableFromBlacklist(string name) => blacklistedReusables.Remove(name);

    public SceneObject GetPopupReusableContainer() => GetPopupReusableGuiElem().Owner;

    public SceneObject GetDialogReusableContainer() => GetDialogReusableGuiElem().Owner;

    public GuiElement GetPopupReusableGuiElem() => popupReusableGuiElem ??= ElementOf(MakeObject(GuiManager.Instance.popupsContainer));

    public GuiElement GetDialogReusableGuiElem() => dialogReusableGuiElem ??= ElementOf(MakeObject(GuiManager.Instance.dialogsContainer));

    /// <summary>A place for borrowed parts, in front of the parent's other children.</summary>
    public SceneObject MakeObject(SceneObject parent)
    {
        var container = parent.Child($"{parent.Name}.Reusables");
        container.Rect().Stretch();
        container.Add<SafeAreaUser>();
        container.Add<GuiElement>();
        return container;
    }

    private static GuiElement ElementOf(SceneObject holder) => holder.GetOrAdd<GuiElement>();

    private GuiElement? TryGetReusableFromAllDict(string name)
    {
        if (!allReusables.TryGetValue(name, out var part))
        {
            Log.Warning($"Missing reusable {name} @ allReusables dict");
        }

        return part;
    }

    private void SwitchOnListed()
    {
        // Adds only names not yet active, so none is held twice. The loop below covers the whole
        // active list, so parts already on beneath a popup are refreshed too.
        activeReusables.AddRange([.. toActivateReusables.Except(activeReusables)]);
        ClearToActivate();
        foreach (var name in activeReusables)
        {
            var part = allReusables[name];
            part.Owner.SetActive(true);
            part.RefreshAllGuiRefreshers();
            part.ResetAllButtonsState();
        }
    }
}
