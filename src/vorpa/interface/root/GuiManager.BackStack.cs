namespace QEL.Managers;

public partial class GuiManager
{
    private readonly Stack<SingleScreen> screensStack = new();

    /// <summary>The back key has somewhere to go.</summary>
    public override bool IsBackable()
    {
        return (screensStack.Count > 0 && currentScreen?.IsBackable() == true)
            || currentPopup?.IsBackable() == true
            || currentDialog?.IsBackable() == true;
    }

    /// <summary>Returns to the screen before this one; does nothing when there is none.</summary>
    public void TryToOpenPreviousScreenFromStack()
    {
        // The request would be ignored, and the screen lost from the stack for nothing.
        if (ElemToOpen != null)
        {
            return;
        }

        if (screensStack.TryPeek(out var top) && top == currentScreen)
        {
            screensStack.Pop();
        }

        if (screensStack.TryPop(out var previous))
        {
            OpenScreen(previous, addCurrentScreenToStack: false);
        }
    }

    public void TryAddScreenToStack(SingleScreen screen)
    {
        var isOnTop = screensStack.TryPeek(out var top) && top == screen;
        if (screen.IsStackable && !isOnTop)
        {
            screensStack.Push(screen);
        }
    }

    public bool IsOnScreenStack(SingleScreen screen) => screensStack.Contains(screen);

    public void ClearScreensStack() => screensStack.Clear();

    /// <summary>Leaves the main menu as the only way back.</summary>
    public void CleanupScreenStack()
    {
        ClearScreensStack();
        TryAddScreenToStack(GetMainMenuScreen());
    }
}
