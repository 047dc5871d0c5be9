namespace QEL.Gui;

public partial class GuiElement
{
    /// <summary>The element is shown and translated but takes no input yet: the place to fill it.</summary>
    public virtual void BeforeEnter()
    {
    }

    /// <summary>The opening animation has played.</summary>
    public virtual void AfterEnter()
    {
    }

    /// <summary>The closing animation is about to play.</summary>
    public virtual void BeforeLeave()
    {
    }

    /// <summary>The element is hidden, and about to be deactivated.</summary>
    public virtual void AfterLeave()
    {
    }

    /// <summary>Runs before the element opens, when it gets the focus back and after it has closed.</summary>
    public virtual void Reset()
    {
    }

    public virtual void AfterResolutionChanged()
    {
    }

    /// <summary>A popup or dialog is opening over this element.</summary>
    public virtual void FocusLostRefresh()
    {
    }

    /// <summary>What covered this element is closing.</summary>
    public virtual void FocusRetrievedRefresh()
    {
    }

    public virtual Action? GetRequestAction(Action<bool, string> onSuccess, Action<bool, string, string> onFailure) => null;

    /// <summary>A counter of this element has reached its value.</summary>
    public virtual void ApiProcessedEntity(GuiApi api, object? entity, Action? next) => next?.Invoke();

    public virtual void ApiAllProcessingEnded(GuiApi api)
    {
    }

    public virtual void HandleSpecificGuiElements()
    {
    }

    public virtual void RefreshPlayerStatsUI()
    {
    }

    public void BaseAfterResolutionChanged() => AfterResolutionChanged();

    public void BaseFocusLostRefresh() => FocusLostRefresh();

    public void BaseFocusRetrievedRefresh() => FocusRetrievedRefresh();
}
