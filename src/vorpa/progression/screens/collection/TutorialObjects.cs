namespace Vorpa;

/// <summary>One step of a screen's tutorial: a dialog, and a mask that leaves only its subject lit.</summary>
public class TutorialObjects
{
    public SceneObject? mask;
    public SceneObject? dialog;
    public QelUiAnimationsWrapper? enterDialogAnimations;
    public QelUiAnimationsWrapper? exitDialogAnimations;
    public Action? actionOnActivate;

    public void SetState(Action? onClick, bool active)
    {
        dialog?.SetActive(active);
        mask?.SetActive(active);
        BindButtons(() =>
        {
            // A step answers only its first click.
            BindButtons(null);
            onClick?.Invoke();
        });

        if (active)
        {
            enterDialogAnimations?.Prepare();
            enterDialogAnimations?.Trigger();
            actionOnActivate?.Invoke();
        }
    }

    private void BindButtons(Action? onClick)
    {
        foreach (var button in dialog?.GetAllInChildren<QelButton>(includeInactive: true) ?? [])
        {
            button.onClick = onClick;
        }
    }
}
