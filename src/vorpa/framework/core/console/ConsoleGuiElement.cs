/*
 * Takes typed lines, passes them to ConsoleManager, and shows the text that comes back through
 * MessageLog. Log lines sit in a bounded queue that fills even while the window is closed; ShowLog
 * touches the label only when it is open, and AfterEnable catches up on activation. Entered
 * commands go into a separate history, where StackPos marks the entry shown in the input and
 * FreshLine stands for an empty one.
 */
namespace QEL.Gui;

/// <summary>The debug console's window: the latest diagnostics above a command line with a history.</summary>
public class ConsoleGuiElement : GuiElement
{
    private const int FreshLine = -1;
    private const int LinesKept = 60;

    /// <summary>Longer lines of the log are cut short.</summary>
    public int consoleLogCharsLimit = 64;
    public TextField consoleInput = null!;
    public Label consoleText = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The lines entered so far, newest first.</summary>
    public readonly List<string> CommandStack = [];
    /// <summary>
    /// An index into CommandStack, where 0 is the newest line, or FreshLine when no old line is
    /// shown. The arrow handlers may push it one step out of range; ApplyStackCommandToInput brings
    /// it back.
    /// </summary>
    public int StackPos = FreshLine;

    private readonly Queue<string> logLines = [];

    public bool IsOpen => Owner.IsActive;

    public string ConsoleLogs => string.Join('\n', logLines);

    public override void Back()
    {
        if (AnswersBackKey)
        {
            GuiManager.Instance.ToggleConsole(false);
        }
    }

    public void CommandEnter() => ApplyCommand(consoleInput.Text);

    public void ApplyCommand(string command)
    {
        if (!string.IsNullOrWhiteSpace(command))
        {
            // The line is remembered before it runs and whether or not a command of that name
            // exists, so a mistyped one can be recalled and corrected.
            CommandStack.Insert(0, command);
            StackPos = FreshLine;
            consoleInput.Text = "";
            ConsoleManager.Instance.EnterCommand(command);
        }

        RefreshScrollAndInput();
    }

    public void OnArrowUp()
    {
        // With two lines entered, repeated presses give 0, 1, then 2, which is past the end and
        // becomes the empty line again.
        StackPos++;
        ApplyStackCommandToInput();
    }

    public void OnArrowDown()
    {
        StackPos--;
        ApplyStackCommandToInput();
    }

    public void ApplyStackCommandToInput()
    {
        if (CommandStack.Count == 0)
        {
            return;
        }

        if (StackPos < 0)
        {
            // Stepping down from the empty line gives -2, which wraps round to the oldest entry.
            StackPos = CommandStack.Count - 1;
        }
        else if (StackPos >= CommandStack.Count)
        {
            StackPos = FreshLine;
        }

        consoleInput.Text = StackPos == FreshLine ? "" : CommandStack[StackPos];
        RefreshScrollAndInput();
    }

    public void RefreshScrollAndInput()
    {
        consoleInput.Focus();
        ShowLog();
    }

    public void MessageLog(string text, bool append)
    {
        if (!append)
        {
            logLines.Clear();
        }

        // A line that ends in a tag stays whole, or its colour would run on through the rest of the log.
        var isCut = text.Length > consoleLogCharsLimit && !text.EndsWith('>');
        logLines.Enqueue(isCut ? text[..consoleLogCharsLimit] : text);
        // One line is added per call, so removing one is enough to hold the limit: the 61st pushes
        // out the oldest.
        if (logLines.Count > LinesKept)
        {
            logLines.Dequeue();
        }

        ShowLog();
    }

    public void ConsoleClear()
    {
        logLines.Clear();
        ShowLog();
    }

    public void ConsoleHelp() => MessageLog(ConsoleManager.Instance.GetCommandsNames(), append: true);

    protected override void AfterEnable()
    {
        base.AfterEnable();
        RefreshScrollAndInput();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Up))
        {
            OnArrowUp();
        }
        else if (Input.WasPressed(Key.Down))
        {
            OnArrowDown();
        }
    }

    private void ShowLog()
    {
        // While closed, lines only collect in the queue.
        if (IsOpen)
        {
            consoleText.Text = ConsoleLogs;

            // The log's new height is known only after the next layout.
            StartCoroutineAfterOneFrame(() => scrollRect.Progress = 1);
        }
    }
}
