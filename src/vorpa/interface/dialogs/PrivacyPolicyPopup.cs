namespace QEL.Gui;

/// <summary>The privacy policy, with Accept and Decline until it has been accepted.</summary>
public class PrivacyPolicyPopup : Popup
{
    public const string ContentPart = "PrivacyPolicyContent";
    public const string ButtonsPart = "Bottom";

    /// <summary>The text is shown inside the game.</summary>
    public bool isInternalPP = true;

    public override void BeforeEnter()
    {
        EngineAnalyticsSdkWrapper.Log(EngineAnalyticsSdkWrapper.PrivacyOpen);
        if (isInternalPP)
        {
            UpdateView();
        }
    }

    /// <summary>The screen behind is bare, so the two leave together; but not before the question has been answered.</summary>
    public override void Back()
    {
        if (IsInteractable && PrivacyPolicyScreen.PrivacyPolicyAccepted)
        {
            GuiManager.Instance.ClosePrivacyPolicyScreen();
        }
    }

    public void UpdateView()
    {
        ActivateElement<UiRect>(ButtonsPart, !PrivacyPolicyScreen.PrivacyPolicyAccepted);
        UpdateLocalizedTexts();
        SetText(ContentPart, "\n" + TextUtils.GetTranslatedFileContents("Text/PRIVACY_POLICY", "\n"));
    }

    public void AcceptPrivacyPolicy()
    {
        EngineAnalyticsSdkWrapper.Log(EngineAnalyticsSdkWrapper.PrivacyAccept);
        GuiManager.Instance.ClosePrivacyPolicyScreen();
        Next();
    }

    public void DeclinePrivacyPolicy()
    {
        EngineAnalyticsSdkWrapper.Log(EngineAnalyticsSdkWrapper.PrivacyDecline);
        GuiManager.Instance.OpenPrivacyPolicyDialog();
    }
}
