/*
 * Stages scenes with the cat and hands named pictures to the studio. A shot starts its own game
 * driver, puts the state it needs in place, lets game time run and then takes the picture;
 * disposing the driver ends that game. Pictures within one method come from the same running game,
 * so each step builds on the ones before it and their order matters. The methods share nothing but
 * the level name, so one can be changed without upsetting another.
 */
namespace Vorpa.Workbench;

/// <summary>The cat at work, and the display over a run.</summary>
public static class CatShots
{
    private const string Level = "teaching/digging";

    [Shot]
    public static void Flight(Studio studio)
    {
        using var game = GameDriver.InRun(Level, configure: studio.Configure);
        game.Run(2);
        studio.Take("resting");

        // The finger returned here stays down while time runs, which is what the aiming picture
        // needs; handing it to Release is what fires.
        var finger = game.Aim(new Vector2(-0.5f, -1));
        game.Run(0.7f);
        studio.Take("aiming");

        game.Release(finger);
        game.Run(0.05f);
        studio.Take("firing");
        game.Run(0.1f);
        studio.Take("blast");

        game.Run(0.3f);
        game.Shoot(new Vector2(1, -0.3f));
        game.Run(0.12f);
        studio.Take("shell");
    }

    [Shot]
    public static void Health(Studio studio)
    {
        using var game = GameDriver.InRun(Level, configure: studio.Configure);
        game.GivePowerups("bubble-shield", "laser-pointer");
        game.Player.Shield = game.Player.MaxShield;
        game.Player.CollectCoins(240);
        game.Run(2);
        studio.Take("shielded");

        // The amount is worked out from MaxShield, so it exceeds the full shield set above by 85
        // however large that shield is.
        game.Player.Hurt(game.Player.Transform.Position, DamageType.melee, new EntityStats(), game.Player.MaxShield + 85);
        game.Run(0.25f);
        studio.Take("hurt");

        game.Player.Die();
        game.Run(1);
        studio.Take("ghost");

        game.Player.Revive();
        game.Run(0.25f);
        studio.Take("revived");
    }

    [Shot]
    public static void Tutorial(Studio studio)
    {
        using var game = GameDriver.InTutorial(studio.Configure);
        game.Run(1.3f);
        studio.Take();
    }

    [Shot]
    public static void StageEnd(Studio studio)
    {
        using var game = GameDriver.InRun(Level, configure: studio.Configure);
        game.MoveCat(Scenes.FindWithTag(Tags.Exit)!.Transform.Position + new Vector2(0, 5));
        game.WinStage();
        game.Run(0.9f);
        studio.Take("reward");

        // Waits for a state, not a fixed time: the pattern holds only once an instance exists and
        // is shown, and its intensity must also have reached the middle value.
        game.WaitUntil(
            () => VorpVignetteController.Instance is { IsShown: true } wipe && wipe.CurrentIntensity >= wipe.MiddleValue,
            "the vignette");
        studio.Take("vignette");
    }

    [Shot]
    public static void Panels(Studio studio)
    {
        // A stage of 0 is a marker, not a stage: it is swapped below for the starting level of the
        // second world's ammo challenge tier, while 2 and 20 are used as they are.
        foreach (var (name, level, stage) in new[]
        {
            ("keys", "teaching/lunch-box", 2),
            ("ammo", "garden/pantry-raid", 0),
            ("boss", "garden/bird-bath", 20),
        })
        {
            // Declared within the loop, so the game of one panel is disposed before the next one
            // starts.
            using var game = GameDriver.InMenu(configure: studio.Configure);
            var ammoStage = game.Worlds.Worlds[1].tiers.First(tier => tier.tierType == TierType.AmmoChallenge).startingLevel;
            game.StartRun(level, stage: stage == 0 ? ammoStage : stage);
            game.WaitForControl();
            game.Shoot(-Vector2.UnitY, charge: 0.5f);
            game.Run(1.5f);
            studio.Take(name);
        }
    }
}
