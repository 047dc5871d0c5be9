/*
 * Turns a kind of happening into a haptic pulse, a sound, or both. Feedback finds the kind's row
 * in Cues, sends its pulse to VibrationsHandler and then lets the row's Playback choose the
 * player, the clip and the place. What the player returns goes back to the caller as the sound's
 * length. The table is filled once and only read afterwards, so calls do not affect one another
 * here. A new kind needs just a row, unless it has to be played in a new way, which also takes a
 * Playback value and an arm in the switch.
 */
using static QEL.Managers.HapticTypes;
using static QEL.Sounds.AudioClipNames;

namespace QEL.Gui;

/// <summary>The one place where things that happen are given a sound and a haptic pulse.</summary>
public static partial class FeedbackHandler
{
    /// <summary>
    /// Each row gives the pulse (null for none), the way of playing and, where the table decides
    /// it, the clip. The indexer form lets a later row for the same kind replace an earlier one
    /// without an error, so look for an existing row before adding one. Example: DoorClosed sends
    /// no pulse and plays catDoorsClosed where the caller says, while ExitEntered pulses with
    /// Success and plays stageWon without a position.
    /// </summary>
    private static readonly IReadOnlyDictionary<UserFeedbackType, Cue> Cues = new Dictionary<UserFeedbackType, Cue>
    {
        [UserFeedbackType.CatDamage] = new(Warning, Playback.Plain, catPain),
        [UserFeedbackType.GameLost] = new(Failure, Playback.Plain, stageLost),
        [UserFeedbackType.CollectKey] = new(MediumImpact, Playback.Plain, catCollectKey),
        [UserFeedbackType.CollectSC] = new(HapticTypes.Selection, Playback.Plain, catGcCollected),
        [UserFeedbackType.CollectItem] = new(HapticTypes.Selection, Playback.Plain, catTokenCollected),
        [UserFeedbackType.CollectPowerupItem] = new(MediumImpact, Playback.Plain, catRandomPowerupCollected),
        [UserFeedbackType.DoorClosed] = new(null, Playback.AtPosition, catDoorsClosed),
        [UserFeedbackType.GroundEntered] = new(null, Playback.Plain, catLandGround),
        [UserFeedbackType.BulletShooted] = new(null, Playback.Plain, catShoot),
        [UserFeedbackType.EnemyExplosion] = new(null, Playback.CallersClip),
        [UserFeedbackType.CatExplosion] = new(null, Playback.CallersClip),
        [UserFeedbackType.BarrelExplode] = new(MediumImpact, Playback.AtPosition, barrelExplode),
        [UserFeedbackType.EnemyBullet] = new(null, Playback.CallersClip),
        [UserFeedbackType.EnemyHurt] = new(MediumImpact, Playback.CallersClip),
        [UserFeedbackType.EnemyDeath] = new(MediumImpact, Playback.CallersClip),
        [UserFeedbackType.SCExitAnimation] = new(HapticTypes.Selection, Playback.Plain, catGcCollected),
        [UserFeedbackType.GroundDestroyed] = new(MediumImpact, Playback.Silent),
        [UserFeedbackType.Bumper] = new(null, Playback.CallersClip),
        [UserFeedbackType.BerserkerActivated] = new(null, Playback.Plain, powerupBerserker),
        [UserFeedbackType.MadCatActivated] = new(null, Playback.Plain, powerupMadCat),
        [UserFeedbackType.FireNovaActivated] = new(HeavyImpact, Playback.Plain, powerupFireNova),
        [UserFeedbackType.CollectHealItem] = new(null, Playback.Plain, catHpItemCollected),
        [UserFeedbackType.DoorOpening] = new(null, Playback.AtPosition, catDoorsOpen),
        [UserFeedbackType.DoorOpened] = new(MediumImpact, Playback.Silent),
        [UserFeedbackType.ExitEntered] = new(Success, Playback.Plain, stageWon),
        [UserFeedbackType.ShopEntered] = new(Success, Playback.Plain, catShopJumped),
        [UserFeedbackType.StageStart] = new(null, Playback.Plain, stageStart),
        [UserFeedbackType.Revive] = new(null, Playback.AtOrigin, catRevive),
        [UserFeedbackType.CantAfford] = new(MediumImpact, Playback.Silent),
        [UserFeedbackType.LastChancePowerup] = new(MediumImpact, Playback.Plain, powerupLastChance),
        [UserFeedbackType.FreezeEffectPowerup] = new(null, Playback.AtPosition, powerupFreezeEffect),
        [UserFeedbackType.FreezeEffectBreakPowerup] = new(null, Playback.AtPosition, powerupFreezeEffectBreak),
        [UserFeedbackType.FreezeEffectMeltPowerup] = new(null, Playback.AtPosition, powerupFreezeEffectMelt),
        [UserFeedbackType.FireEffectPowerup] = new(null, Playback.AtPosition, powerupFireEffectStart),
        [UserFeedbackType.SmokePelletEffectPowerup] = new(null, Playback.AtPosition, powerupSmokePellet),
        [UserFeedbackType.CatsheeShriekPowerup] = new(MediumImpact, Playback.AtPosition, powerupCatsheeShriek),
        [UserFeedbackType.SharpenedClawsPowerup] = new(null, Playback.AtPosition, powerupSharpenedClaws),
        [UserFeedbackType.SharpShooterStack1Powerup] = new(HapticTypes.Selection, Playback.AtPosition, powerupSharpShooterStack1),
        [UserFeedbackType.SharpShooterStack2Powerup] = new(HapticTypes.Selection, Playback.AtPosition, powerupSharpShooterStack2),
        [UserFeedbackType.SharpShooterStack3Powerup] = new(HapticTypes.Selection, Playback.AtPosition, powerupSharpShooterStack3),
        [UserFeedbackType.SharpShooterStack4Powerup] = new(HapticTypes.Selection, Playback.AtPosition, powerupSharpShooterStack4),
        [UserFeedbackType.SharpShooterStack5Powerup] = new(HapticTypes.Selection, Playback.AtPosition, powerupSharpShooterStack5),
        [UserFeedbackType.SharpShooterStack6Powerup] = new(LightImpact, Playback.AtPosition, powerupSharpShooterStack6),
        [UserFeedbackType.PowerupBought] = new(Success, Playback.Plain, guiPowerupBought),
        [UserFeedbackType.CatUpgradeBought] = new(Success, Playback.Plain, guiUpgradeCat),
        [UserFeedbackType.ZookaUpgradeBought] = new(Success, Playback.Plain, guiUpgradeZooka),
        [UserFeedbackType.LootboxOpened] = new(Success, Playback.Silent),
        [UserFeedbackType.LootboxStartOpening] = new(null, Playback.Plain, guiRewardBox),
        [UserFeedbackType.AmmoChallengeCountGC] = new(HapticTypes.Selection, Playback.Plain, guiGc),
        [UserFeedbackType.ShowCollectedPowerup] = new(MediumImpact, Playback.Plain, guiShowPowerup),
        [UserFeedbackType.ButtonClicked] = new(MediumImpact, Playback.Interface, guiButtonOnPressed),
        [UserFeedbackType.TabClicked] = new(MediumImpact, Playback.Interface, guiTabChanged),
        [UserFeedbackType.ChallengeCompleted] = new(null, Playback.Plain, guiChallengeCompleted),
        [UserFeedbackType.CatLevelInvest] = new(null, Playback.Plain, catLevelInvest),
        [UserFeedbackType.CatLevelUp] = new(null, Playback.Plain, catLevelUp),
    };

    /// <summary>
    /// Selects the arm of the switch in Feedback; a value without an arm there plays nothing and
    /// yields 0.
    /// </summary>
    private enum Playback
    {
        /// <summary>
        /// Has no arm of its own. Kinds such as CantAfford use it to give a pulse without a sound.
        /// </summary>
        Silent,
        /// <summary>
        /// Ignores any position the caller passes.
        /// </summary>
        Plain,
        /// <summary>
        /// Plays the row's clip at the caller's position, which is (0, 0) when the caller gives
        /// none.
        /// </summary>
        AtPosition,
        /// <summary>
        /// Fixed at (0, 0), so a position passed with Revive has no effect.
        /// </summary>
        AtOrigin,
        /// <summary>
        /// Goes through the GUI manager's sound player instead of SoundManager; button and tab
        /// clicks use it.
        /// </summary>
        Interface,
        /// <summary>
        /// Takes the clip from the clipName argument instead of the row. A caller that passes only
        /// the kind, as FeedbackTrigger does, gets enemyExplosion at (0, 0), even for EnemyHurt.
        /// </summary>
        CallersClip,
    }

    /// <summary>Plays the kind's pulse and sound, and returns the sound's length in seconds (0 when none plays).</summary>
    public static float Feedback(UserFeedbackType feedbackType, Vector2 position = default, AudioClipNames clipName = enemyExplosion)
    {
        // A kind without a row is not an error: it gives neither pulse nor sound, and the length
        // is 0.
        if (!Cues.TryGetValue(feedbackType, out var cue))
        {
            return 0f;
        }

        // Handled apart from the sound, so a Silent kind still vibrates and a kind with a null
        // pulse still plays.
        if (cue.Pulse is { } pulse)
        {
            VibrationsHandler.Vibrate(pulse);
        }

        return cue.Playback switch
        {
            Playback.Plain => SoundManager.Instance.PlayClip(cue.Clip),
            Playback.AtPosition => SoundManager.Instance.PlayClipAt(cue.Clip, position),
            Playback.AtOrigin => SoundManager.Instance.PlayClipAt(cue.Clip, Vector2.Zero),
            Playback.Interface => GuiManager.Instance.Sound.PlayClip(cue.Clip),
            Playback.CallersClip => SoundManager.Instance.PlayClipAt(clipName, position),
            _ => 0f,
        };
    }

    /// <summary>
    /// Rows that leave the clip out get none, which the CallersClip and Silent paths do not read.
    /// </summary>
    private readonly record struct Cue(HapticTypes? Pulse, Playback Playback, AudioClipNames Clip = none);
}
