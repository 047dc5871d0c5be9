/*
 * Forwards each overridden hook to the delegate field of the matching name and passes the screen
 * along, so one handler can serve several screens. A field left null makes its hook do nothing.
 * Since the fields are plain delegates, += adds a handler while = replaces those already there.
 */
namespace QEL.Gui;

/// <summary>A screen that needs no class of its own: each hook is an event to wire up.</summary>
public class GenericSingleScreen : SingleScreen
{
    public SigleScreenEvent? onBeforeEnter;
    public SigleScreenEvent? onAfterEnter;
    public SigleScreenEvent? onBeforeLeave;
    public SigleScreenEvent? onAfterLeave;
    public SigleScreenEvent? onAfterResolutionChanged;
    public SigleScreenEvent? onFocusLostRefresh;
    public SigleScreenEvent? onFocusRetrievedRefresh;

    public delegate void SigleScreenEvent(SingleScreen screen);

    public override void BeforeEnter() => onBeforeEnter?.Invoke(this);

    public override void AfterEnter() => onAfterEnter?.Invoke(this);

    public override void BeforeLeave() => onBeforeLeave?.Invoke(this);

    public override void AfterLeave() => onAfterLeave?.Invoke(this);

    public override void AfterResolutionChanged() => onAfterResolutionChanged?.Invoke(this);

    public override void FocusLostRefresh() => onFocusLostRefresh?.Invoke(this);

    public override void FocusRetrievedRefresh() => onFocusRetrievedRefresh?.Invoke(this);
}
