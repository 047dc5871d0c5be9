namespace QEL.Managers;

public partial class GuiManager
{
    /// <summary>Dialogs that may be due, in order of importance; <see cref="Display"/> shows the next one that is.</summary>
    public class PendingDialogsBuilder
    {
        private readonly Queue<PendingDialog> dialogs = new();

        public PendingDialogsBuilder Then(bool condition, Action? showAction = null)
        {
            dialogs.Enqueue(new PendingDialog(condition, showAction));
            return this;
        }

        public void Display()
        {
            while (dialogs.TryDequeue(out var dialog))
            {
                if (dialog.condition)
                {
                    dialog.showAction?.Invoke();
                    return;
                }
            }
        }

        private readonly record struct PendingDialog(bool condition, Action? showAction);
    }
}
