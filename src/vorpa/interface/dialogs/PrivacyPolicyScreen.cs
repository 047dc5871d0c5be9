namespace QEL.Gui;

/// <summary>The bare screen behind <see cref="PrivacyPolicyPopup"/>.</summary>
public class PrivacyPolicyScreen : SingleScreen
{
    /// <summary>Whoever has a saved game has been past the policy.</summary>
    public static bool PrivacyPolicyAccepted => DataFolder.Exists(Save.DefaultFileName);
}
