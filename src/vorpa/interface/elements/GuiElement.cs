/*
 * Holds the state and default behaviour that screens, popups and dialogs share: visibility, input,
 * the back key and the actions to run afterwards. Visibility and input both go through one
 * VisibilityGroup, looked up on first use; without it the element counts as not interactable.
 * Open, Close and Cancel only log an error here, so a kind of element that uses them has to
 * override them, as Dialog does.
 */
namespace QEL.Gui;

/// <summary>Base of every screen, popup, dialog and panel: named parts, an open and close lifecycle, and hooks into it.</summary>
public partial class GuiElement : BehaviourWrapper
{
    public VisibilityGroup? visibilityGroup;
    public Image? background;

    /// <summary>The element that this one was opened over.</summary>
    public GuiElement? context;

    public ReusableHolder? reusableHolder;
    public bool isBackable = true;

    protected bool visible;
    protected Action? nextAction;

    public Action? PostOpenAction { get; set; }

    public Action? PostCloseAction { get; set; }

    public LocalizationManager L10n => LocalizationManager.Instance;

    public ReusableHolder? Reusables => reusableHolder ??= Get<ReusableHolder>();

    /// <summary>
    /// False as well when there is no group, in which case the default Back does nothing.
    /// </summary>
    public bool IsInteractable => Visibility is { Interactable: true, BlocksPointer: true };

    public bool IsNextActionSet => nextAction != null;

    public float Alpha
    {
        get => Visibility?.Alpha ?? 1f;
        set => Visibility?.Alpha = value;
    }

    protected VisibilityGroup? Visibility => visibilityGroup ??= Get<VisibilityGroup>();

    /// <summary>Whether the back key may act on it right now.</summary>
    protected bool AnswersBackKey => IsBackable() && IsInteractable;

    public virtual bool IsBackable() => isBackable;

    public virtual bool IsCurrencyPopupAllowed() => true;

    public virtual bool IsLevelUpDialogAllowed() => true;

    public virtual bool IsGiftDialogAllowed() => false;

    public virtual void Open() => ReportNotImplemented(nameof(Open));

    public virtual void Close() => ReportNotImplemented(nameof(Close));

    public virtual void Cancel() => ReportNotImplemented(nameof(Cancel));

    /// <summary>What the back key does while this element is on top.</summary>
    public virtual void Back()
    {
        if (AnswersBackKey)
        {
            Close();
        }
    }

    /// <summary>
    /// The action is kept after it has run, so another call runs it again until SetNextAction
    /// replaces it.
    /// </summary>
    public void Next() => nextAction?.Invoke();

    public GuiElement SetNextAction(Action? action)
    {
        nextAction = action;
        return this;
    }

    public void SetPostOpenAction(Action? action) => PostOpenAction = action;

    public void SetPostCloseAction(Action? action) => PostCloseAction = action;

    public void SetContext(GuiElement? element) => context = element;

    public bool IsVisible() => visible;

    /// <summary>
    /// Showing also turns input on, which is why BaseBeforeEnter calls Interactable(false) after
    /// this and not before. Without a group nothing changes, and IsVisible keeps its old answer.
    /// </summary>
    public virtual void MakeVisible(bool active)
    {
        if (Visibility is { } group)
        {
            group.Alpha = active ? 1f : 0f;
            visible = active;
            Interactable(active);
        }
    }

    public void Interactable(bool active)
    {
        if (Visibility is { } group)
        {
            // Both flags move together because IsInteractable requires both.
            group.Interactable = active;
            group.BlocksPointer = active;
        }
    }

    public void DebugWarning(string message)
    {
        // IsPrepared is tested first so that Instance is not read before the manager is ready.
        // Until then warnings are logged regardless; afterwards DebugGUIErrors decides.
        if (!GuiManager.IsPrepared() || GuiManager.Instance.DebugGUIErrors)
        {
            Log.Warning(message);
        }
    }

    private void ReportNotImplemented(string operation)
    {
        Log.Error($"An empty (not implemented) {operation}() function has just been called from GuiElement: {Owner.Name}");
    }
}
