/*
 * Declares the kitchen's enemies as recipes on an EnemyBody, which EnemyKind runs once for the
 * normal and once for the elite template. Kinds that spawn others refer to them directly: the hive
 * to its wasp, the hairball to its small ones. Calls that refine an attack, such as Blindly,
 * InAFan and FromTurret, come after the Shoots that they refine.
 */
using static QEL.Sounds.AudioClipNames;

namespace Vorpa.Authoring;

/// <summary>The enemies of the kitchen. Their numbers are in content/tuning/enemies.</summary>
public static class KitchenEnemies
{
    public static readonly EnemyKind Cutecumber = new("Cutecumber", "cutecumber", body => body
        .Sized(1.25f, 1.45f, Palette.Green.Highlight)
        .Voice(cutecumberPain)
        .Hops(cutecumberJump)
        .Chases()
        .LeavesGravestone());

    /// <summary>
    /// Ketchup is an emitter rather than a flying body, so the muzzle is where the squirt starts
    /// and not where a single bullet appears.
    /// </summary>
    public static readonly EnemyKind Snake = new("Snake", "snake", body => body
        .Sized(1.5f, 1.9f, Palette.Red.Highlight)
        .Voice(snakePain)
        .Stands()
        .Watches()
        .Shoots(EnemyShots.Ketchup, snakeAttack, muzzle: new Vector2(0.8f, 0.5f))
        .LeavesGravestone());

    public static readonly EnemyKind PepperWasp = new("PepperWasp", "pepper-wasp", body => body
        .Sized(1.35f, 1, Palette.Red)
        .Voice(pepperWaspPain, pepperWaspIdle)
        .Flies()
        .Charges());

    /// <summary>
    /// Has a rig and tuning of its own, but shares both sounds with the garden's Hive.
    /// </summary>
    public static readonly EnemyKind PepperHive = new("PepperHive", "pepper-hive", body => body
        .Sized(1.8f, 1.7f, Palette.Red)
        .Voice(waspNestPain, waspNestIdle)
        .Hangs()
        .Hatches(PepperWasp)
        .LeavesGravestone());

    public static readonly EnemyKind Zeppelin = new("Zeppelin", "zeppelin", body => body
        .Sized(3.1f, 1.9f, Palette.Violet)
        .Voice(zeppelinPain, zeppelinIdle)
        .Flies(mass: 20)
        .Patrols(reach: 4)
        .TurnsSlowly()
        .Puffs()
        .Shoots(EnemyShots.Cloud, zeppelinAttack, muzzle: new Vector2(-1.2f, -1.2f))
        .Blindly()
        .LeavesGravestone());

    public static readonly EnemyKind Ufo = new("Ufo", "ufo", body => body
        .Sized(2.1f, 1.3f, Palette.Ice)
        .Voice(ufoPain, ufoLoop)
        .Flies()
        .Watches()
        .Shoots(EnemyShots.Zap, ufoShot, muzzle: new Vector2(0, -0.62f))
        .FromTurret("enemies/ufo/cannon", length: 0.6f)
        .StopsToAim()
        .Stuns()
        .LeavesGravestone());

    /// <summary>What a hairball splits into.</summary>
    public static readonly EnemyKind Furling = new("Furling", "fur", tuning: "furling", recipe: body =>
    {
        // Scales the rig alone, so the size given below is not affected by it. An elite's root is
        // scaled by 1.25 as well, which makes its picture 1.25 × 0.58 = 0.725 of the drawn size.
        body.Rig.Transform.LocalScale = new Vector2(0.58f);
        body.Sized(1, 1, Palette.Grey).Voice(furPain).Flies().Chases().Bristles();
    });

    /// <summary>
    /// Shares the rig "fur" with Furling but not the tuning: with none named it reads
    /// "enemies/fur", while Furling reads "enemies/furling". Splitting ends after one step, because
    /// Furling's recipe has no SplitsInto.
    /// </summary>
    public static readonly EnemyKind Fur = new("Fur", "fur", body => body
        .Sized(1.7f, 1.7f, Palette.Grey)
        .Voice(furPain, furIdle)
        .Flies()
        .Chases()
        .Bristles()
        .SplitsInto(Furling));

    public static readonly EnemyKind Koper = new("Koper", "koper", body => body
        .Sized(1.1f, 1.9f, Palette.Green)
        .Voice(enemyPain)
        .Stands()
        .Watches()
        .Shoots(EnemyShots.Needle, koperAttack, muzzle: new Vector2(0.3f, 1))
        .InAFan()
        .LeavesGravestone());

    /// <summary>
    /// Here the blast is the attack itself, so the recipe has no Shoots.
    /// </summary>
    public static readonly EnemyKind Dynamite = new("Dynamite", "dynamite", body => body
        .Sized(0.9f, 1.55f, Palette.Red)
        .Voice(dynamitePain)
        .Walks()
        .Waits()
        .BlowsUp(StageBlasts.Dynamite, dynamiteAttack));
}
