/*
 * Builds the privacy policy, as a popup with a screen behind it, and the terms of use as a dialog.
 * Both show their text through Reader, a scrolling page whose paragraph is named after the part
 * that its owner looks for.
 */
namespace Vorpa.Authoring;

/// <summary>The privacy policy and the terms of use.</summary>
public static class LegalScreens
{
    public static void AddTo(SceneObject screens, SceneObject popups, SceneObject dialogs)
    {
        // Screen and popup share one element name but go into different containers. This one
        // cannot be left by going back.
        var backdrop = new PrivacyPolicyScreen { isBackable = false, ambientSoundAudioClip = AudioClipNames.none };
        screens.Screen(ElementNames.PrivacyPolicy, backdrop);

        var policy = popups.Popup(ElementNames.PrivacyPolicy, new PrivacyPolicyPopup());
        var window = policy.Window("{PrivacyPolicyTitle}", 960, 1300);
        window.Reader(PrivacyPolicyPopup.ContentPart, bottom: 230);

        // Covered by the two buttons for as long as they are needed.
        window.Button("{Ok}", Tint.Green, policy.Back, 400, 146).At(Align.Bottom, 0, 60).Named("Ok");
        // Has the same place as the Ok button and is added after it, so it lies on top.
        var buttons = window.Row().At(Align.Bottom, 0, 60);
        // The cream fill hides Ok and the pointer block keeps it from being pressed through the
        // gap between the two buttons.
        buttons.Rect.Named(PrivacyPolicyPopup.ButtonsPart).With(new Image { Color = Palette.Cream, BlocksPointer = true });
        buttons.Button("{PrivacyPolicyDecline}", Tint.Red, policy.DeclinePrivacyPolicy, 400, 146).Named("Decline");
        buttons.Button("{PrivacyPolicyAccept}", Tint.Green, policy.AcceptPrivacyPolicy, 400, 146).Named("Accept");

        var terms = dialogs.Dialog(ElementNames.Eula, new EulaDialog());
        terms.Window("{EulaTitle}", 960, 1100, terms.Close).Reader(EulaDialog.ContentPart, bottom: 70);
    }

    /// <summary>
    /// The bottom margin makes room for buttons: in the policy they end at 60 + 146 = 206, and 230
    /// clears them. The terms have none, so 70 is enough.
    /// </summary>
    private static void Reader(this Image window, string textName, float bottom)
    {
        var page = window.Panel(Surface.Inset).Stretched(new Padding(56, 130, 56, bottom)).ScrollList().Stretched(new Padding(0, 12));
        page.Content.Require<ColumnLayout>().ChildHeight = ChildSizing.Preferred;
        page.Paragraph(size: 38).Wide(780).Aligned(Align.TopLeft).Named(textName);
    }
}
