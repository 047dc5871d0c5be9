using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

// Random drags never get far into a run. These moves do, and bring about early what play would bring about sooner or later.
public sealed partial class Monkey
{
    private const int Overkill = 100_000;

    private static readonly EntityStats Assassin = new();

    private Pilot? pilot;
    private SceneObject? pilotsStage;

    /// <summary>Starts a run from the menu at any stage of a world that is open, with what a cat might have gathered by then.</summary>
    private void LeapIntoRun()
    {
        if (!MainManager.Prepared || game.State != GameState.Menu || !game.IsShowing(ElementNames.MainMenu) || !game.CanTap("Play"))
        {
            return;
        }

        // A button that was tapped a moment ago has yet to act, and no player could start a run past it.
        var before = Situation.Of(game);
        if (WaitUntil(() => Situation.Of(game) != before, 0.4f) || !game.CanTap("Play"))
        {
            return;
        }

        var slots = LevelSlot.All().FindAll(slot => slot.World >= 1 && slot.World <= game.Worlds.WorldReached);
        if (slots.Count == 0)
        {
            return;
        }

        var kind = dice.Pick([.. slots.GroupBy(slot => (slot.Type, LevelSlot.IsShop(game.Worlds.Worlds[slot.World], slot.Stage)))]);
        var (level, world, stage, _) = dice.Pick([.. kind]);
        var isWild = game.Worlds.WorldsSave.WorldSaveObjects[world].hasBeenFinished && dice.Chance(0.6f);
        int? modifier = isWild ? dice.Between(0, game.Worlds.Worlds[world].RunModifiers.Count - 1) : null;
        diary.Write($"leaps to stage {stage} of world {world}, {level}{(isWild ? $", with modifier {modifier}" : "")}");
        game.StartRun(level, world, stage, modifier);
        game.Player.TempInventory.AddCurrency(CurrencyManager.Currency.GameplayCurrency, dice.Between(0, 3000));
        for (var gifts = dice.Between(0, stage); gifts > 0; gifts--)
        {
            GrantPowerup();
        }

        Step();
    }

    private void LetPilotFly()
    {
        if (!game.HasControl)
        {
            Pounce();
            return;
        }

        if (pilot is null || pilotsStage != game.Game.SpawnPoint)
        {
            pilot = new Pilot(game) { WantsToShop = dice.Chance(0.5f) };
            pilotsStage = game.Game.SpawnPoint;
        }

        diary.Write("lets the pilot fly");
        var deadline = Time.RealNow + dice.Between(1f, 6f);
        while (game.HasControl && pilotsStage == game.Game.SpawnPoint && Time.RealNow < deadline)
        {
            pilot.Act();
        }

        pilot.WantsToShop &= game.State is not (GameState.JumpIn or GameState.Shop);
    }

    /// <summary>One stroke of luck, good or bad, or two at nearly the same moment; then it lies in wait for what comes of it.</summary>
    private void TemptFate()
    {
        for (var strokes = dice.Between(1, 2); strokes > 0 && IsInPlay && game.Player.IsInPlay && Time.Scale > 0; strokes--)
        {
            dice.Pick<Action>([StrikeCat, SmiteEnemies, GrantPowerup, () => DropCatInto(Tags.Exit), () => DropCatInto(Tags.Shop)])();
            Step(dice.Between(0, 8));
        }

        if (Input.Touches.IsEmpty)
        {
            Pounce();
        }
    }

    private void StrikeCat()
    {
        diary.Write("has the cat struck down");
        game.Player.Hurt(game.Player.Transform.Position, DamageType.pure, Assassin, Overkill);
    }

    private void SmiteEnemies()
    {
        diary.Write("has every enemy struck down");
        foreach (var enemy in Scenes.FindAll<EnemyEntity>().Where(enemy => !enemy.IsDying && enemy.Owner.IsActive))
        {
            game.Player.HurtEntity(enemy, enemy.Transform.Position, DamageType.pure, Overkill);
        }
    }

    /// <summary>One that the shop could offer now; rather one that brings a mega nearer.</summary>
    private void GrantPowerup()
    {
        var stats = game.Player.playerStats;
        var offers = stats.GetAvailablePowerups.FindAll(offer => !offer.Powerup.IsMegaPowerup);
        var begunMegas = game.Game.PowerupList.Where(mega => mega.appliedBy.Exists(IsHeld));
        var wanted = begunMegas.SelectMany(mega => mega.appliedBy).Where(part => !IsHeld(part)).ToList();
        var gift = dice.Pick(offers, offer => wanted.Contains(offer.Powerup) ? 10 : 1);
        diary.Write($"is given {gift.Powerup.uid}");
        stats.ActivatePowerup(gift);

        bool IsHeld(PlayerPowerup powerup) => stats.ActivePowerups.Exists(held => held.Equals(powerup));
    }

    private void DropCatInto(string tag)
    {
        if (Scenes.FindWithTag(tag)?.Get<Collider>() is { IsActiveAndEnabled: true } entrance)
        {
            diary.Write($"has the cat dropped into the {tag}");
            game.Player.Transform.Position = entrance.Bounds.Center;
        }
    }
}
