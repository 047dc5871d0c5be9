/*
 * Popups, screens, images, a camera, a download and the console are exercised inside a running
 * game that starts in the menu. Each test adds its element through game.Gui or the current screen,
 * acts on it, and lets frames pass with WaitFor, Step or TryRunUntil before it checks the result.
 * Callbacks write to local variables, which the assertions then read. The game is created with the
 * test class and disposed with it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorpa.Workbench;

namespace Vorpa.Tests;

/// <summary>Elements and services that none of the game's own screens needs, put into the running game.</summary>
public sealed class ReadyMadeElementsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees settings,
    /// language or open screens left by another.
    /// </summary>
    private readonly GameDriver game = GameDriver.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlainSettingsPopupShowsAndChangesTheSettingsAndItsCrossClosesIt()
    {
        List<string> shown = [];
        var popup = game.Gui.popupsContainer.Popup("Plain", new SettingsPopup());
        var volume = popup.ProgressSlider();
        volume.Interactable = true;
        volume.Changed = popup.OnVolumeValueChanged;
        // The callbacks are attached before Open because opening the popup already reports the
        // current settings through them.
        popup.OnVolumeSliderSetup = value => volume.Value = value;
        popup.OnVolumeChanged = shown.Add;
        popup.OnVibrationChanged = shown.Add;
        popup.OnNotificationChanged = shown.Add;
        popup.postCloseAction = () => shown.Add("closed");

        popup.Open();
        game.WaitFor("Plain");
        // Distinct drops repeated reports, so the check is on which texts arrive and in what
        // order: volume, vibration, notifications.
        Assert.Equal(["100", "{Off}", "{On}"], shown.Distinct());

        // Emptied so that the next check sees just the changes: the tap takes the volume from 100
        // to 50, and both switches flip to the opposite text.
        shown.Clear();
        game.Tap(volume.Owner);
        popup.OnVibrationValueChanged();
        popup.OnNotificationValueChanged();
        game.Back();
        game.WaitFor(ElementNames.MainMenu);
        Assert.Equal(["50", "{On}", "{Off}", "closed"], shown);
        Assert.Equal(0.5f, SettingsManager.Instance.MusicVolume, 0.01f);

        // Opened a second time because Back closed it before; now the cross alone has to bring the
        // menu back.
        popup.Open();
        game.WaitFor("Plain");
        popup.Part("Cross").With(new CloseButton()).ClosePopupClick();
        game.WaitFor(ElementNames.MainMenu);
    }

    [Fact]
    public void AProgressScreenStartsEmptyEachTimeAndSaysWhenItIsDone()
    {
        // Texts in braces are translation keys, so "{On}" appears on the screen as "On".
        var screen = game.Gui.screensContainer.Screen("Job", new SingleProgressBarScreen { loadingText = "{On}", loadedText = "{Off}" });
        screen.progressBar = screen.ProgressSlider();
        screen.progressText = screen.Caption();

        screen.Open();
        game.WaitFor("Job");
        screen.SetProgress(0.75f);
        Assert.Equal(("On", 0.75f), (screen.progressText.Text, screen.progressBar.Share));

        game.Back();
        game.WaitFor(ElementNames.MainMenu);
        // Leaving the screen puts the bar back to 0, so the 0.75 is not there at the next opening,
        // and the text is now loadedText.
        Assert.Equal(("Off", 0f), (screen.progressText.Text, screen.progressBar.Share));
    }

    [Fact]
    public void PendingDialogsComeOneAtATimeAndOnlyIfDue()
    {
        List<string> shown = [];
        var pending = new GuiManager.PendingDialogsBuilder()
            .Then(false, () => shown.Add("not due"))
            .Then(true, () => shown.Add("first"))
            .Then(true, () => shown.Add("second"));

        // One call passes over the entry that is not due and shows the first that is, then stops.
        pending.Display();
        Assert.Equal(["first"], shown);

        pending.Display();
        // By now the queue is used up, and a further call must do nothing: "second" appears once.
        pending.Display();
        Assert.Equal(["first", "second"], shown);
    }

    [Fact]
    public void ALocalizedImageFollowsTheLanguageOrFallsBack()
    {
        var english = Sprites.Get(Icons.Heart);
        var fallback = Sprites.Get(Icons.Paw);
        var image = game.Gui.GetCurrent()!.Icon();

        // The single picture serves the language the game starts in. After the switch to de-DE
        // there is no entry to use, so defaultSprite is shown.
        image.With(new LocalizedImage { images = [new() { sprite = english }], defaultSprite = fallback });
        Assert.Same(english, image.Sprite);

        LocalizationManager.Instance.SetCurrentLocale("de-DE");
        // Raised after the locale is set, so whoever listens already reads the new language.
        EventManager.TriggerEvent("LocalizationChanged");
        Assert.Same(fallback, image.Sprite);
    }

    [Fact]
    public void AnAttachedCameraDrawsOntoItsImage()
    {
        var camera = new SceneObject("Second camera").Add<Camera>();
        var monitor = game.Gui.GetCurrent()!.Icon();

        monitor.With(new CameraTextureAttacher { cameraToAttach = camera, gameplayRenderer = monitor });
        // The target is examined after a frame has run; it has to be as large as the screen in
        // pixels and share its sprite with the image.
        game.Host.Step();

        Assert.Same(camera.Target!.Sprite, monitor.Sprite);
        Assert.Equal(Screen.PixelSize, new Vector2(camera.Target.Width, camera.Target.Height));
    }

    [Theory]
    [InlineData("200 OK", "picture")]
    [InlineData("404 Not Found", "failure")]
    public void ADownloadEndsInAPictureOrAFailure(string status, string expected)
    {
        var png = Png.Encode(new byte[4 * 4 * 4], 4, 4);
        // Port 0 lets the system pick a free port, which LocalEndpoint then supplies for the
        // address below.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        string? outcome = null;

        game.Gui.GetRemoteTexture($"http://{server.LocalEndpoint}/cat.png", _ => outcome = "picture", () => outcome = "failure");
        // Waits for a pending connection with a time limit, because AcceptSocket on its own would
        // block for ever if the request never came.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead));
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // The same valid picture is sent with both statuses, so a 404 has to fail because of its
        // status and not because the body cannot be decoded.
        client.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {png.Length}\r\n\r\n"), .. png]);
        // The answer arrives in real time while the callbacks need game frames, so short runs of
        // the game are repeated until one of them has set the outcome.
        SpinWait.SpinUntil(() => game.Host.TryRunUntil(() => outcome is not null, 0.1f), TimeSpan.FromSeconds(30));

        Assert.Equal(expected, outcome);
    }

    [Fact]
    public void TheConsoleCutsLongLinesButNeverTheirClosingTag()
    {
        var coloured = $"<color=yellow>{new string('a', 80)}</color>";
        game.Gui.ConsoleGui.consoleLogCharsLimit = 64;
        // Removes whatever was logged during start-up, since the check compares the whole log.
        game.Gui.ConsoleGui.ConsoleClear();

        ConsoleManager.Log(coloured);
        ConsoleManager.Log(new string('b', 80));

        // Both lines exceed the limit of 64. The one that ends in a closing tag is kept whole with
        // its 80 letters; the plain one is cut to its first 64.
        Assert.Equal($"{coloured}\n{new string('b', 64)}", ConsoleManager.Instance.ConsoleLogs);
    }
}
