/*
 * Holds a running total and animates additions to it. PrepareGui fills and draws the total,
 * ShowProgress starts the Count coroutine, and Count draws the steps through UpdateGUI, stores the
 * new total and reports to the context element. One coroutine key guards the count, so two never
 * change the total at once. Subclasses supply the starting value and the drawing.
 */
namespace QEL.Gui;

/// <summary>A value that counts up or down in ticks and tells its element when it has arrived.</summary>
public class GuiApi : BehaviourWrapper
{
    private const string UPDATE_PROGRESS_COROUTINE = "updateProgress";
    public const string FinishSound = "gui_showProgressFinishEffect";
    private const int Uninitialised = -1;
    private const float DefaultProcessingTime = 0.6f;

    /// <summary>Seconds that one count takes; 0 stands for the default.</summary>
    public float entityProcessingTime;

    public bool useLevelValues;
    public GuiElement? context;

    private int value = Uninitialised;

    public bool UseLevelValues
    {
        get => useLevelValues;
        set => useLevelValues = value;
    }

    public int Value
    {
        get => value;
        set => this.value = value;
    }

    public GuiElement Context => context ??= Owner.Require<GuiElement>();

    public void SetContext(GuiElement element) => context = element;

    /// <summary>
    /// Stopping the count drops its next action too; the unset value makes the next PrepareGui ask
    /// GetInitialValue again.
    /// </summary>
    public void Reset()
    {
        StopAllRunningCoroutines();
        useLevelValues = false;
        value = Uninitialised;
    }

    public virtual int GetInitialValue() => 0;

    /// <summary>Draws the value.</summary>
    public virtual void UpdateGUI(int newValue)
    {
    }

    public virtual bool ShowProgressFinishSoundEnabled() => true;

    /// <summary>
    /// The argument changes only what is drawn, not the stored value; -1 counts as not given.
    /// </summary>
    public void PrepareGui(int initialDisplayedValue = Uninitialised)
    {
        if (value == Uninitialised)
        {
            value = GetInitialValue();
        }

        UpdateGUI(initialDisplayedValue == Uninitialised ? value : initialDisplayedValue);
    }

    /// <summary>Counts the amount onto the value. While a count runs, another is refused and its action runs at once.</summary>
    public void ShowProgress(int achievedValue, Action? nextAction = null)
    {
        if (!TryStartCoroutine(UPDATE_PROGRESS_COROUTINE, Count(achievedValue, nextAction)))
        {
            nextAction?.Invoke();
        }
    }

    public void ShowProgressFromZeroToCurrent(Action? nextAction = null)
    {
        // Read before the value is zeroed, since Count adds it back. From 120 the display runs 0,
        // 2, 4 up to 120, with 0.005 seconds a step. During a running count the value must stay
        // untouched, as the new count will be refused.
        var current = value;
        if (!IsCoroutineRunning(UPDATE_PROGRESS_COROUTINE))
        {
            value = 0;
        }

        ShowProgress(current, nextAction);
    }

    public int GetEntityProcessingStep(int amount)
    {
        // Integer division gives 0 for amounts under 60, so the bound of 1 or -1 keeps the loop in
        // Count moving.
        return amount >= value ? Math.Max(amount / 60, 1) : Math.Min(amount / 60, -1);
    }

    public float GetEntityProcessingFloatStep(float amount) => amount / 30f;

    public float GetEntityProcessingTimebreak(int amount)
    {
        if (entityProcessingTime == 0f)
        {
            entityProcessingTime = DefaultProcessingTime;
        }

        return amount == 0 ? entityProcessingTime : entityProcessingTime / Math.Abs(amount - value);
    }

    private IEnumerator Count(int amount, Action? nextAction)
    {
        var tick = GetEntityProcessingTimebreak(amount);
        var step = GetEntityProcessingStep(amount);
        var sign = Math.Sign(amount - value);
        for (var counted = 0; (sign > 0 && counted <= amount) || (sign < 0 && counted >= amount); counted += step)
        {
            UpdateGUI(value + counted);
            yield return Wait.RealSeconds(tick);
        }

        value += amount;
        // Steps can stop short: counting 200 from 0 goes by 3 and last draws 198, so the exact
        // total is drawn here.
        UpdateGUI(value);

        // Free the key first, so that the next action may start another count.
        TryStopCoroutine(UPDATE_PROGRESS_COROUTINE);
        if (ShowProgressFinishSoundEnabled())
        {
            GuiManager.Instance.Sound.PlayClip(FinishSound);
        }

        // The next action is handed to the element, not run here.
        Context.ApiProcessedEntity(this, null, nextAction);
    }
}
