namespace QEL.Gui;

/// <summary>The bare screen behind <see cref="PrivacyPolicyPopup"/>.</summary>
public class PrivacyPolicyScreen : SingleScreen
{
    /// <summary>Whoever has a saved game has been past the policy.</summary>
    public static bool PrivacyPolicyAccepted => DataFolder.Exists(Save.DefaultFileName);

    private static bool IsPopupLeaving => GuiManager.Instance.GetCurrentPopup() is { IsLeaving: true };

    /// <summary>Another popup may have pushed the policy aside; once that one has gone, the policy comes back.</summary>
    public override void FocusRetrievedRefresh() => StartRoutine(BringBackPolicy());

    /// <remarks>Without the policy this screen would have no way on, for it ignores the back key.</remarks>
    private IEnumerator BringBackPolicy()
    {
        // Closing the policy uncovers this screen for a moment before it closes too.
        yield return null;
        yield return Wait.Until(() => !IsPopupLeaving);
        if (State == ElemState.Open && GuiManager.Instance.GetCurrent() == this && GuiManager.Instance.CurrentScreenFocused)
        {
            GuiManager.Instance.OpenPrivacyPolicyScreen();
        }
    }
}
