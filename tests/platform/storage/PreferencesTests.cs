/*
 * Checks how preferences outlast restarts, damaged files and refused writes. Restarting the host
 * reloads them from disk, so what is read afterwards is what was saved.
 */
namespace Vorpa.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const string File = "preferences.json";

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void FlushedValuesSurviveAKillAndTheRestAnOrderlyQuit()
    {
        Preferences.SetFloat("volume", 1);
        Preferences.SetString("locale", "zh-CN");
        Preferences.Flush();
        // Set after the flush, so the kill drops it; kept is saved by the orderly restart instead.
        Preferences.SetInt("lost", 1);
        host.Restart(killed: true);
        Preferences.SetInt("kept", 2);
        host.Restart();

        Assert.Equal((1f, "zh-CN", 2), (Preferences.GetFloat("volume"), Preferences.GetString("locale"), Preferences.GetInt("kept")));
        Assert.False(Preferences.Has("lost"));
    }

    /// <summary>
    /// Empty, cut short, not an object, a doubled key, a wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"music\":")]
    [InlineData("[1]")]
    [InlineData("{\"music\":1,\"music\":2}")]
    [InlineData("{\"music\":\"loud\"}")]
    public void ADamagedFileGivesTheDefaults(string text)
    {
        DataFolder.WriteText(File, text);

        Assert.Equal(7, Preferences.GetInt("music", 7));
    }

    [Fact]
    public void ARefusedWriteIsReportedAndMadeGoodLater()
    {
        // A folder with the temporary file's name blocks the write; the value stays in memory
        // until the restart saves it.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf(File + ".tmp"));
        Preferences.SetInt("music", 3);
        Preferences.Flush();
        Assert.Contains(host.Logged, entry => entry.Level == LogLevel.Notice);

        obstacle.Delete();
        host.Restart();
        Assert.Equal(3, Preferences.GetInt("music"));
    }
}
