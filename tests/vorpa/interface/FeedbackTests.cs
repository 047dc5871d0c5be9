/*
 * Checks which sounds and vibrations the game gives for feedback events, trigger components and
 * button presses. The constructor starts a game in the menu whose vibration output is collected in
 * felt, and Heard wraps an action and returns the clips it started. Each test compares those two
 * records with the expected ids and pulses.
 */
using Vorpa.Workbench;
using static QEL.Sounds.AudioClipNames;

namespace Vorpa.Tests;

public sealed class FeedbackTests : IDisposable
{
    /// <summary>
    /// Filled by the host's Vibrate callback during the whole test, so it has to be cleared before
    /// a new series is compared.
    /// </summary>
    private readonly List<HapticPulse> felt = [];
    private readonly GameDriver game;

    public FeedbackTests()
    {
        game = GameDriver.InMenu(configure: options => options with { PlatformLevel = 26, Vibrate = felt.Add });
        game.Run(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKindIsFeltEveryTimeButHeardOnceAFrameAndEachHalfHasItsOwnSwitch()
    {
        // No frame runs between these calls, so the second CollectSC is silent but still felt. The
        // five calls in the two groups give two sounds and four pulses, and the undefined kind 999
        // must not throw.
        Assert.Equal([catGcCollected], Heard(() => Give(UserFeedbackType.CollectSC, UserFeedbackType.CollectSC)));
        Assert.Equal([enemyExplosion], Heard(() => Give(UserFeedbackType.EnemyHurt, UserFeedbackType.DoorOpened, (UserFeedbackType)999)));
        Assert.Equal([HapticPulse.Selection, HapticPulse.Selection, HapticPulse.MediumImpact, HapticPulse.MediumImpact], felt);

        felt.Clear();
        SettingsManager.Instance.Sounds = false;
        Assert.Empty(Heard(() => Give(UserFeedbackType.CatDamage)));
        SettingsManager.Instance.Sounds = true;
        SettingsManager.Instance.Vibrations = false;
        Assert.Equal([stageLost], Heard(() => Give(UserFeedbackType.GameLost)));
        // The one pulse comes from CatDamage, given while only the sounds were off. GameLost came
        // with vibrations off and adds none.
        Assert.Equal([HapticPulse.Warning], felt);

        static void Give(params UserFeedbackType[] kinds) => Array.ForEach(kinds, kind => FeedbackHandler.Feedback(kind));
    }

    [Fact]
    public void TriggersPlayTheirOptionAndIgnoreOneTheyLack()
    {
        var stage = new SceneObject("Stage");
        var options = stage.Add(new FeedbackTrigger { feedbackEvents = [UserFeedbackType.CatLevelUp], clips = [waspPain, guiGc] });
        var single = stage.Add(new SoundTrigger { audioClipToTrigger = guiShopBuy });

        Assert.Equal([catLevelUp], Heard(() => options.TriggerFeedback(0)));
        Assert.Equal([guiGc], Heard(() => options.PlayAudioClip(1)));
        Assert.Equal([guiShopBuy], Heard(single.TriggerSound));
        // Events and clips are indexed separately: index 1 exists among the clips but not among
        // the events. An index outside its list, negative ones included, plays nothing.
        Assert.Empty(Heard(() => options.TriggerFeedback(1)));
        Assert.Empty(Heard(() => options.PlayAudioClip(-1)));
    }

    [Fact]
    public void AButtonAnswersItsPressUnlessItHasSoundsOfItsOwn()
    {
        (Component Voice, AudioClipNames[] Sounds)[] cases =
        [
            (new AttachAction(), [guiButtonOnPressed]),
            (new QelButtonSoundComponent { OnPressSound = guiGc, OnClickSound = guiShopBuy }, [guiGc, guiShopBuy]),
            (new QelButtonFeedbackComponent { OnPressFeedback = UserFeedbackType.TabClicked }, [guiTabChanged]),
        ];

        foreach (var (voice, sounds) in cases)
        {
            var button = game.Gui.GetCurrent()!.Button("");
            button.With(voice);
            game.Run(1);

            // One tap covers press and release, so a button with both sounds yields two. The
            // default press sound must be missing whenever the button brings its own.
            Assert.Equal(sounds, Heard(() => game.Host.Tap(button.Rect.ScreenCenter)));
        }
    }

    /// <summary>
    /// Compares the voices before and after the action, so sounds already playing are left out. It
    /// sees only voices present when the action returns, which means a sound started in a later
    /// frame is missed.
    /// </summary>
    private static List<AudioClipNames> Heard(Action deed)
    {
        var before = Audio.Voices.ToArray();
        deed();
        return [.. Audio.Voices.ToArray().Except(before).Select(voice => SoundManager.Instance.GetAudioClipData(voice.Clip)!.id)];
    }
}
