/*
 * Pictures power-ups in the shop, in the collection and in action. The shop and collection shots
 * drive the real screens, with Take letting each change settle and TakeTutorial paging through the
 * tutorials. AtWork starts a fresh run for each of its scenes, gives the cat a set of power-ups,
 * places three enemies around it and lets a short act play before the picture. Timing is shared
 * between the acts and the scene around them, so a change to one shifts the other.
 */
using static QEL.Managers.CurrencyManager;

namespace Vorpa.Workbench;

/// <summary>The in-run shop, the collection, and the power-ups at work.</summary>
public static class PowerupShots
{
    [Shot]
    public static void Shop(Studio studio)
    {
        using var game = ShopVisits.Begin(coins: 380, studio.Configure);
        game.MoveCat(Scenes.FindWithTag(Tags.Shop)!.Transform.Position + new Vector2(-4.5f, 1f));
        Take(studio, game, "stall");

        var shop = game.Gui.GetScreenByName<ShopPowerup>(ElementNames.ShopPowerup);
        // Replaces the stock with a known one before the shop is entered, so that the slots tapped
        // below hold what the pictures expect.
        shop.PreparePowerupsSlots([Powerup("ice-shells").Create(), Powerup("smoke-bomb").Create(), Powerup("ghost-pepper").Create()]);
        // Owned before the ice shells in Slot0 are bought, since the purchase is to end in the
        // merge pictured below.
        game.GivePowerups("chili-shells");
        game.EnterShop();
        studio.Take("offer");
        game.Tap("Slot0");
        Take(studio, game, "picked");
        game.Tap("Buy");
        game.Run(3f);
        studio.Take("merge");
        game.Back();
        game.Tap("Slot1");
        Take(studio, game, "bought");
        game.Tap("Reroll");
        // Adds to the 0.8 seconds that Take runs, so the new offer has 1.8 seconds to appear.
        game.Run(1f);
        Take(studio, game, "rerolled");
    }

    [Shot]
    public static void ShopTutorial(Studio studio)
    {
        using var game = ShopVisits.Begin(coins: 240, studio.Configure);
        // Must be set before the shop is entered, as the tutorial is to start on the way in.
        game.Progress.shouldDisplayPowerupShopTutorial = true;
        game.EnterShop();
        TakeTutorial(studio, game);
    }

    [Shot]
    public static void Collection(Studio studio)
    {
        using var game = GameDriver.InMenu(
            save => save.Holding(Currency.SoftCurrency, 900).Holding(Currency.HardCurrency, 30).playerProgressSave.playerLevel = 3,
            studio.Configure);
        // Done before the collection opens, so that the last entry selected in the loop below is
        // shown as one already acquired.
        Powerup("thermal-shock").MegapowerupAcquired();
        game.Gui.Open(ElementNames.PowerupCollection);
        game.Tap("Invest");
        Take(studio, game, "training");
        game.Tap("BuyLevel");
        game.Run(3.5f);
        Take(studio, game, "level-up");
        game.Tap("Continue");

        foreach (var id in new[] { "ghost-pepper", "chonk", "fireworks", "thermal-shock" })
        {
            LevelUpDialog.PowerupCollectionScreen.powerupCollectionPanel.SelectPowerup(Powerup(id));
            Take(studio, game, id);
        }

        game.Tap("Stats");
        Take(studio, game, "stats");
    }

    [Shot]
    public static void TopLevel(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        // Read from the settings, so the shot still shows the top level if the cap changes.
        game.Progress.playerLevel = DataAssets.Get<CatLevelSettings>(CatLevelSettings.Uid).LevelCap;
        game.Gui.Open(ElementNames.PowerupCollection);
        Take(studio, game, "collection");
    }

    [Shot]
    public static void CollectionTutorial(Studio studio)
    {
        using var game = GameDriver.InMenu(save => save.playerProgressSave.shouldDisplayPowerupCollectionTutorial = true, studio.Configure);
        game.Gui.Open(ElementNames.PowerupCollection);
        TakeTutorial(studio, game);
    }

    [Shot]
    public static void Icons(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        // A sheet made for this picture, laid over the menu. The columns match the 150 width of
        // the labels placed in the cells.
        var sheet = game.Gui.secondLayer.Rect().Veil(Palette.Cream).Grid(columns: 7, cellWidth: 150, cellHeight: 168, spacing: 2);
        foreach (var powerup in game.Game.PowerupList)
        {
            var cell = sheet.Part(powerup.uid);
            cell.Icon(powerup.IconWithGlow.Name, 124).At(Align.Top);
            cell.PlainLabel(powerup.Title, 20).Sized(150, 48).At(Align.Bottom);
        }

        Take(studio, game, "all");
    }

    [Shot]
    public static void AtWork(Studio studio)
    {
        Scene("auras", ["ring-of-fire", "frost-ring"], game => game.Run(0.8f));
        Scene("cataclysm", ["ring-of-fire", "frost-ring", "stink-ring"], game => game.Run(0.5f));
        Scene("fire", ["chili-shells", "cluster-shells", "laser-pointer"], game => Shoot(game, 0.45f));
        Scene("ice", ["ice-shells", "deep-freeze", "frost-ring", "twin-shot"], game => Shoot(game, 0.7f));
        Scene("blizzard", ["ice-shells", "deep-freeze", "frost-ring"], game => game.Run(1.5f));
        Scene("shield", ["bubble-shield"], game => game.Player.Shield = game.Player.MaxShield);
        Scene("poison", ["stink-shells", "strong-brew"], game => Shoot(game, 0.9f));
        // The smoke comes in its own time, so this act waits for the state and not for a fixed
        // number of seconds.
        Scene("smoke", ["smoke-bomb", "thick-smoke", "sneak-attack"], game => game.WaitUntil(() => game.Player.IsInSmoke, "smoke"));
        Scene("nova", ["fire-nova", "hissy-fit"], game => Hurt(game, 0.7f));
        Scene("shriek", ["spare-life", "hissy-fit", "mad-cat"], game => Hurt(game, 2f));
        Scene("streak", ["laser-pointer", "lucky-paw", "hair-trigger"], KillAll);
        Scene("pickup", [], game => PowerupTemplates.FreePowerup.Instantiate(game.Player.Transform.Position + new Vector2(-3f, 2f)));
        // Placed on the cat itself, so that it is picked up at once; the scene before puts it
        // three to the left and two up, out of reach.
        Scene("pickup-taken", [], game => PowerupTemplates.FreePowerup.Instantiate(game.Player.Transform.Position));

        void Scene(string name, string[] powerups, Action<GameDriver> act)
        {
            using var game = GameDriver.InRun("garden/potting-shed", configure: studio.Configure);
            game.MoveCat(game.Player.Transform.Position + new Vector2(6f, 0f));
            game.GivePowerups(powerups);
            // Some sets merge as soon as they are given, and the merge dialog then takes control
            // away. It is closed here, before the enemies appear, so that the act plays in a
            // running stage. Sets that don't merge skip this.
            if (!game.HasControl)
            {
                game.WaitFor(ElementNames.MergePowerup);
                game.Back();
                game.WaitForControl();
            }

            // One enemy to the left and two to the right, where the shots go: the nearer at 3.4
            // and the other behind it at 5.6.
            foreach (var distance in new[] { -5.5f, 3.4f, 5.6f })
            {
                Template.Find("EliteCucumber")!.Instantiate(game.Player.Transform.Position + new Vector2(distance, 0.6f));
            }

            game.Run(0.2f);
            act(game);
            // Runs after each act, so an act's own time is 0.35 seconds short of the moment
            // pictured.
            game.Run(0.35f);
            studio.Take(name);
        }
    }

    private static PlayerPowerup Powerup(string id) => DataAssets.Get<PlayerPowerup>($"powerups/{id}");

    private static void Shoot(GameDriver game, float seconds)
    {
        game.Shoot(Vector2.UnitX, charge: 0.3f);
        // The scene adds 0.35 seconds of its own, which is taken off here so that the argument
        // means the time from shot to picture: 0.7 runs 0.35 here and 0.35 there. Pass more than
        // 0.35.
        game.Run(seconds - 0.35f);
    }

    private static void Hurt(GameDriver game, float shareOfHealth)
    {
        var cat = game.Player;
        // The share is of full health and the cast drops the fraction: with a maximum of 100, 0.7
        // deals 70 and 2 deals 200. A share of 2 is meant to be deadly, for the scene with the
        // spare life.
        cat.Hurt(cat.Transform.Position, DamageType.melee, new EntityStats(), (int)(cat.MaxHealth * shareOfHealth), isCrit: false);
        game.Run(0.3f);
    }

    private static void KillAll(GameDriver game)
    {
        // ToList fixes the set of enemies first, since killing them can change what the search
        // would still return.
        foreach (var enemy in Scenes.FindAll<EnemyEntity>().ToList())
        {
            game.Player.HurtEntity(enemy, enemy.Transform.Position, DamageType.pure, 999);
        }
    }

    private static void TakeTutorial(Studio studio, GameDriver game)
    {
        game.Run(0.5f);
        // Goes on for as long as there is a "Next" to tap, so the number of pictures follows the
        // length of the tutorial. Each is taken before its page is left.
        for (var step = 1; game.CanTap("Next"); step++)
        {
            Take(studio, game, $"step-{step}");
            game.Tap("Next");
            game.Run(0.5f);
        }
    }

    private static void Take(Studio studio, GameDriver game, string name)
    {
        game.Run(0.8f);
        studio.Take(name);
    }
}
