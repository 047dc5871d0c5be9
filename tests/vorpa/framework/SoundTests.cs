/*
 * Checks which sounds can be heard after playing, fading, pausing, muting and pooling. The
 * constructor builds settings, sound manager and object pool on the test's host, and the tests
 * then call the manager and judge it by Heard, which steps the host one frame and lists the
 * audible voices. Positive return values from the play methods are lengths, and 0 means that
 * nothing was started. Several tests set Time.Scale to 0 to show that fades run on unscaled time.
 */
using static QEL.Sounds.AudioClipNames;

namespace Vorpa.Tests;

public sealed class SoundTests : FrameworkTest
{
    private readonly SettingsManager settings;
    private readonly ObjectPoolingManager pool;
    private readonly SoundManager sound;

    public SoundTests()
    {
        settings = Add<SettingsManager>();
        sound = SoundSystem.AddTo(new SceneObject("Sound"));
        pool = Add<ObjectPoolingManager>();
        // Two sources are pooled, so a test with two sounds can take up both and force a source to
        // be reused.
        pool.PreparePool([new(SoundSystem.PooledSource, 2)]);
    }

    [Fact]
    public void OneNameDoesNotStartTwiceAtOnceAndNothingStartsWhenMuted()
    {
        Assert.True(sound.PlayClip(catShoot) > 0);
        // The repeat guard goes by clip name and not by method, so a positioned play is refused
        // just after a plain one. A tenth of a second later the name may start again, and both
        // voices overlap.
        Assert.Equal(0, sound.PlayClipAt(catShoot, Vector2.One));
        Host.Run(0.1f);
        Assert.True(sound.PlayClip(nameof(catShoot)) > 0);
        Assert.Equal(2, Heard().Count);

        settings.Sounds = false;
        Assert.Equal([0, 0, 0], [sound.PlayClip(guiGc), sound.PlayClipAt(catPain, Vector2.One), sound.PlayFadableClip(aimLoop, 0, true)]);
        Host.Run(1);
        Assert.Empty(Heard());
    }

    [Fact]
    public void APositionedSoundComesFromItsSideAndFadesWithDistance()
    {
        sound.PlayClipAt(waspPain, new Vector2(-4, 0));
        sound.PlayClipAt(ufoPain, new Vector2(20, 0));
        // At 200 units the volume is down to zero, so Heard drops this voice and only two pans are
        // compared below.
        sound.PlayClipAt(furPain, new Vector2(200, 0));

        var heard = Heard();

        Assert.Equal([-1, 1], heard.Select(voice => Math.Sign(voice.Pan)));
        Assert.True(heard[0].Volume > heard[1].Volume);
    }

    [Fact]
    public void TheGlobalPauseHoldsTheLevelButNotMusicOrWhatMenusPlay()
    {
        sound.PlayAmbient(ambientShop);
        sound.PlayClip(catGcCollected);
        sound.PlayClip(barrelExplode);

        // Barrel explosion is the one held back: ambient music and the coin sound go on through
        // the global pause.
        Audio.Paused = true;

        Assert.Equal(["music/shop", "cat/coin"], Heard().Select(voice => voice.Clip.Name));
    }

    [Fact]
    public void ResumingGoesOnWithPausedMusicButNeverStartsStoppedMusic()
    {
        sound.PlayAmbient(ambientWorld1);
        var music = Assert.Single(Heard());
        // Asking for the ambient that already plays must not start a second voice. Assert.Same
        // then shows that resuming continues the old voice and does not create a new one.
        sound.PlayAmbient(ambientWorld1);
        sound.TryPauseAllAudioSources();
        Assert.Empty(Heard());
        sound.TryResumeAllAudioSources();
        Assert.Same(music, Assert.Single(Heard()));

        // With music off, neither a new request nor either way of resuming may bring it back,
        // although a paused voice was resumed just before.
        settings.Music = false;
        sound.PlayAmbient(ambientWorld1);
        sound.TryPauseAllAudioSources();
        sound.TryResumeAllAudioSources();
        sound.TryResumeAmbient();
        Assert.Empty(Heard());
    }

    [Fact]
    public void EachLoopNeedsItsOwnStopWhichSparesSoundsThatGotItsSourceSince()
    {
        Assert.Equal(SoundManager.Endless, sound.PlayFadableClip(aimLoop, 0.1f, isLooped: true));
        // The same name may loop twice at once, and each call counts as its own loop. One stop
        // therefore leaves one voice.
        sound.PlayFadableClip(aimLoop, 0.1f, isLooped: true);
        Host.Run(5);
        // The fade-out of 0.1 s has to finish within the 0.2 s run below although game time stands
        // still.
        Time.Scale = 0;
        Assert.True(sound.StopFadableClip(aimLoop, 0.1f));
        Host.Run(0.2f);
        Assert.Single(Heard());

        // This takes the source away from the loop that is still running. The next two clips use
        // up both pooled sources, so a stop that went by the remembered source alone would silence
        // one of them.
        pool.DeactivateAllObjectsInstancesInPool();
        sound.PlayClip(barrelExplode);
        sound.PlayClip(powerupFireNova);
        Assert.False(sound.StopFadableClip(aimLoop, 0));
        Assert.Equal(2, Heard().Count);
    }

    [Fact]
    public void AJingleFadesInAndEndsWhileTheGameIsStopped()
    {
        Time.Scale = 0;
        var length = sound.PlayFadableClip(arenaEnter, 0.3f);

        Host.Run(0.5f);
        Assert.Equal(1, Assert.Single(Heard()).Volume);
        // By now 0.5 s plus the whole length has passed, so the clip has ended by itself and there
        // is nothing left to stop.
        Host.Run(length);
        Assert.False(sound.StopFadableClip(arenaEnter, 0));
    }

    [Fact]
    public void APooledEffectPlaysAtTheVolumeOfNowNotOfItsMaking()
    {
        var cloud = new Template("Cloud", root =>
        {
            root.Add(new AudioSourceHelper { audioSource = root.Add<AudioSource>(), clipToSetup = powerupToxicCloud, isLooped = true });
            root.Add<SimplePoolable>();
        });
        // The pooled instance is built while sounds are off. It must take its volume when it is
        // handed out, or it would stay silent; setting a volume of 0.5 also makes sounds audible
        // again.
        settings.Sounds = false;
        pool.AddTemplateToPool(cloud, 1);

        settings.SettingsSoundsVolume = 0.5f;
        pool.GetPoolable(cloud);

        Assert.Equal(0.5f, Assert.Single(Heard()).Volume);
    }

    [Fact]
    public void AFadableEffectSwellsAndHasDiedAwayByTheEndOfItsLife()
    {
        var cloud = new Template("Cloud", root =>
        {
            var source = root.Add<AudioSource>();
            root.Add(new AudioSourceHelper
            {
                audioSource = source,
                clipToSetup = powerupToxicCloud,
                isLooped = true,
                isFadable = true,
                playOnEnable = true,
            });
            root.Add(new SimplePoolable { deactivationTimerInSeconds = 6 });
        });
        pool.AddTemplateToPool(cloud, 1);
        pool.GetPoolable(cloud);

        // The waits add up to 0, 3 and 5.8 s of a life of 6 s: quiet at the start, full in the
        // middle, nearly gone 0.2 s before deactivation. The tolerance absorbs the frame that
        // Heard steps each time.
        foreach (var (wait, volume) in new[] { (0, 0.2f), (3, 1), (2.8f, 0.25f) })
        {
            Host.Run(wait);
            Assert.Equal(volume, Assert.Single(Heard()).Volume, tolerance: 0.05f);
        }
    }

    [Fact]
    public void SettingsOutliveAKillButATemporaryVolumeDoesNot()
    {
        settings.Sounds = false;
        settings.SetTmpMusicVolume(0.1f, time: 1);
        Host.Run(1.1f);
        Assert.Equal(1, settings.MusicVolume);
        // This temporary volume is still active when the game is killed, so a reloaded value of 1
        // shows that it was never stored. Sounds and Locale were kept without any save call from
        // the test.
        settings.SetTmpMusicVolume(0.25f, time: 1);
        settings.Locale = "de-DE";
        Assert.Equal(0.25f, settings.MusicVolume);

        Host.Restart(killed: true);

        var reloaded = Add<SettingsManager>();
        Assert.Equal((1, false, "de-DE"), (reloaded.MusicVolume, reloaded.Sounds, reloaded.Locale));
    }

    [Fact]
    public void PulsesFollowTheSettingUnlessForced()
    {
        List<HapticPulse> felt = [];
        Relaunch(options => options with { PlatformLevel = 26, Vibrate = felt.Add });

        // The first two pulses are sent before the test adds a SettingsManager to the relaunched
        // game. None produces no pulse even when vibration is allowed.
        VibrationsHandler.Vibrate(HapticTypes.Success);
        VibrationsHandler.Vibrate(HapticTypes.None);
        Add<SettingsManager>().Vibrations = false;
        VibrationsHandler.Vibrate(HapticTypes.Warning);
        VibrationsHandler.Vibrate(HapticTypes.Failure, force: true);

        Assert.Equal([HapticPulse.Success, HapticPulse.Failure], felt);
    }

    [Fact]
    public void EveryNameHasASoundThatNeitherClipsNorClicks()
    {
        // Distinct is needed because one name may have several rows, and Order because the enum's
        // values are compared in sequence.
        Assert.Equal(Enum.GetValues<AudioClipNames>().Except([none, invalid]), sound.audioClips.Select(row => row.id).Distinct().Order());

        Parallel.ForEach(sound.audioClips, row =>
        {
            var waveform = row.audioClip!.Render();
            var samples = waveform.Samples.ToArray();
            // The cast to int comes before Math.Abs because Math.Abs throws for short.MinValue.
            var peak = samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
            // Samples of the channels are interleaved, so the index ^Channels is the first channel
            // of the last frame, for stereo the last but one sample. Comparing it with samples[0]
            // measures the jump a loop makes when it wraps.
            var seam = Math.Abs(samples[0] - samples[^waveform.Channels]) / (float)short.MaxValue;
            Assert.True(peak is > 0.05f and < 0.86f, $"{row.audioClip} peaks at {peak}");
            Assert.True(seam < 0.03f, $"{row.audioClip} jumps by {seam} from its end to its start");
            Assert.True(
                row.audioSource != AudioSourceNames.ambientMusic || row.audioClip.Length >= 20,
                $"{row.audioClip} is too short for music");
        });
    }

    [Fact]
    public void ALoopThatGetsItsOldSourceBackStillNeedsOnlyOneStop()
    {
        // With a single pooled source the second loop gets the one that the first loop had. The
        // record of the first loop must not come back to life with it, or a second stop would also
        // succeed.
        pool.PreparePool([new(SoundSystem.PooledSource, 1)]);
        sound.PlayFadableClip(aimLoop, 0.1f, isLooped: true);
        pool.DeactivateAllObjectsInstancesInPool();
        sound.PlayFadableClip(aimLoop, 0.1f, isLooped: true);

        Assert.True(sound.StopFadableClip(aimLoop, 0.1f));
        Assert.False(sound.StopFadableClip(aimLoop, 0.1f));
    }

    private List<Voice> Heard()
    {
        // The step lets calls made just before reach the voices, so each use of this helper also
        // moves time on by one frame.
        Host.Step();
        return [.. Audio.Voices.ToArray().Where(voice => voice is { IsPaused: false, Volume: > 0 })];
    }
}
