namespace QEL.Managers;

/// <summary>Shows toasts one at a time, in the order they were asked for.</summary>
public class ToastManager : Manager<ToastManager>
{
    public const string MessagePart = "Message";

    private bool toastReadyToDisplay = true;

    /// <summary>The toast being shown is at the front.</summary>
    public Queue<(Action<Toast> Prepare, Action<Toast>? AfterOpen, string Variant)> ToastActions { get; } = new();

    public Toast? ActiveToast { get; private set; }

    public void EnqueueToast(string message, string variant = ElementNames.Default)
    {
        EnqueueToast(toast => toast.SetText(MessagePart, message), null, variant);
    }

    public void EnqueueToast(Action<Toast> prepare, Action<Toast>? afterOpen = null, string variant = ElementNames.Default)
    {
        ToastActions.Enqueue((prepare, afterOpen, variant));
        DisplayToastIfNeeded();
    }

    public Toast? GetToastView(string variant) => GuiManager.Instance.GetElemByName<Toast>(variant);

    public void DisplayToastIfNeeded()
    {
        if (toastReadyToDisplay && ToastActions.TryPeek(out var next))
        {
            toastReadyToDisplay = false;
            StartRoutine(Display(next.Prepare, next.AfterOpen, next.Variant));
        }
    }

    public void ToastClosed()
    {
        toastReadyToDisplay = true;
        ToastActions.TryDequeue(out _);
        DisplayToastIfNeeded();
    }

    private IEnumerator Display(Action<Toast> prepare, Action<Toast>? afterOpen, string variant)
    {
        // The last toast reports from inside its closing, and may be the very view that is needed next.
        while (ActiveToast is { Owner.ActiveSelf: true })
        {
            yield return null;
        }

        var view = GuiManager.Instance.Part<Toast>(variant);
        prepare(view);
        view.PostOpenAction = () => afterOpen?.Invoke(view);
        ActiveToast = view;
        view.Open();
    }
}
