/*
 * The settings dialog, the privacy policy and the opening of links are checked through taps on the
 * running game, except for links, which need just a HeadlessHost. Tests on saved choices restart
 * the game and then read the managers again, so what they see has to come from storage. Language
 * cases pass the system language in through the options before the game starts.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class SettingsDialogTests
{
    [Fact]
    public void SwitchesSurviveARestart()
    {
        using var game = GameDriver.InMenu();
        game.Gui.OpenDialog(ElementNames.Settings);
        // A copy of the four values is taken before the taps; Switches fetches
        // SettingsManager.Instance anew at each call, so the later calls read the state after the
        // restart.
        var before = Switches();

        Array.ForEach(["Music", "Sounds", "Vibrations", "Notifications"], game.Tap);
        game.Restart();
        game.WaitFor(ElementNames.MainMenu);
        var dialog = game.Gui.OpenDialog(ElementNames.Settings);

        Assert.Equal(before.Select(isOn => !isOn), Switches());
        // Compares position by position, so the dialog must list its switches in the order music,
        // sounds, vibrations, notifications.
        Assert.Equal(Switches(), dialog.GetAllElems<ToggleSwitch>().Select(toggle => toggle.IsOn));

        static bool[] Switches()
        {
            var settings = SettingsManager.Instance;
            return [settings.Music, settings.Sounds, settings.Vibrations, settings.Notifications];
        }
    }

    [Theory]
    [InlineData("en-US", "stays on this computer")]
    [InlineData("de-DE", "bleibt auf diesem Computer")]
    public void ThePrivacyPolicyIsInThePlayersLanguage(string language, string promise)
    {
        using var game = GameDriver.InMenu(configure: options => options with { Language = language });
        game.Gui.OpenPrivacyPolicyScreen();
        Assert.Contains(promise, game.TextOf(PrivacyPolicyPopup.ContentPart));
    }

    [Fact]
    public void TheLanguageFollowsTheSystemUntilThePlayerChoosesOne()
    {
        // No text is expected for Austria in particular: de-AT has to lead to the German texts.
        using var game = GameDriver.InMenu(configure: options => options with { Language = "de-AT" });
        var title = game.Gui.OpenDialog(ElementNames.Settings).ItsText();
        Assert.Equal("Einstellungen", title.Text);

        game.Tap("Language");
        game.Tap("en-US");
        // The title was fetched before the choice, so the open dialog has to update in place.
        Assert.Equal("Settings", title.Text);
        Assert.True(game.CanTap("Music"));

        game.Restart();
        // The system language led to German, so en-US after a restart shows that the choice was
        // saved and takes precedence.
        Assert.Equal("en-US", LocalizationManager.Instance.CurrentLocale);
    }

    [Fact]
    public void TheSettingsComeBackAfterThePrivacyNotice()
    {
        using var game = GameDriver.InMenu();
        game.Gui.OpenDialog(ElementNames.Settings);

        game.Tap("Privacy");
        game.Tap("WithImageNext");
        // This tap needs the settings dialog to be back on top once the notice has been left.
        game.Tap("Close");

        game.WaitFor(ElementNames.MainMenu);
        Assert.True(game.Top!.IsInteractable);
    }

    /// <summary>
    /// A web address is passed on with its query intact; a file address and a bare program name
    /// open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/cats?a=1&b=2", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebAddressesAreOpened(string link, bool opens)
    {
        using var host = new HeadlessHost();

        new SceneObject("Link").Add(new OpenLink { link = link }).Open();

        Assert.Equal(opens ? [new Uri(link)] : [], host.OpenedLinks);
    }
}
