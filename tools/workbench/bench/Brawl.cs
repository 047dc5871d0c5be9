namespace Vorpa.Workbench;

/// <summary>
/// A worse fight than a run ever has, in the level with the most in it: the cat wears two auras and fires fans of shells,
/// and there are always thirty enemies around it. Neither side can win.
/// </summary>
internal sealed class Brawl
{
    private const int Crowd = 30;
    private const int Reserves = 600;
    private const int AmpleHealth = 1_000_000;
    private const float SecondsBetweenShots = 0.4f;

    /// <summary>Enemies come in within this distance of the cat, which is about what the camera shows.</summary>
    private static readonly Vector2 Reach = new(8, 12);

    private static readonly string[] Powerups = ["ring-of-fire", "frost-ring", "wide-aura", "twin-shot", "triple-shot", "cluster-shells"];
    private static readonly string[] Kinds = ["Cucumber", "Wasp", "Hedgehog", "Snake", "PepperWasp", "Koper", "Fur", "Cutecumber", "Ufo"];

    private readonly RunningGame game;
    private readonly Queue<Entity> reserves = [];
    private readonly List<Entity> fighters = [];
    private float nextShot;

    /// <summary>Takes over the stage in which the cat has just got control.</summary>
    /// <param name="isMassacre">Enemies die, drop their loot and are replaced at once. Otherwise they take hit after hit.</param>
    public Brawl(RunningGame game, bool isMassacre)
    {
        this.game = game;
        game.GivePowerups(Powerups);
        game.Player.MaxHealth = AmpleHealth;
        game.Player.Health = AmpleHealth;
        foreach (var wayOut in Scenes.FindAllWithTag(Tags.Exit).Concat(Scenes.FindAllWithTag(Tags.Shop)))
        {
            wayOut.Require<Collider>().Enabled = false;
        }

        // Built beforehand, as a level's own enemies are.
        for (var index = 0; index < Reserves; index++)
        {
            var enemy = Template.Find(Kinds[index % Kinds.Length])!.Build();
            enemy.Require<HealthEntityProperty>().healthMin = isMassacre ? 0 : 1;
            reserves.Enqueue(enemy.Require<Entity>());
        }
    }

    public int Kills => Reserves - reserves.Count - fighters.Count;

    public static LevelSlot BusiestLevel() => LevelSlot.All().MaxBy(slot => LevelFiles.Load(slot.Level).Objects.Count)!;

    /// <summary>Call once a frame.</summary>
    public void KeepGoing()
    {
        if (game.State != MainManager.GameState.Gameplay || Time.Scale < 1)
        {
            throw new InvalidOperationException($"The fight has stopped in the state {game.State}.");
        }

        fighters.RemoveAll(static fighter => !fighter.IsActiveAndEnabled || fighter.IsDying);
        while (fighters.Count < Crowd)
        {
            Enter(reserves.Dequeue());
        }

        if (Time.Now >= nextShot)
        {
            nextShot = Time.Now + SecondsBetweenShots;
            var away = game.Player.Transform.Position - fighters[Rng.Range(0, Crowd)].Transform.Position;
            game.Player.Fire(away.Normalized() * game.Player.chargeCapMax);
        }
    }

    private void Enter(Entity enemy)
    {
        var cat = game.Player.Transform.Position;
        Vector2 place;
        do
        {
            place = cat + Rng.InsideBox(Reach);
        }
        while (Physics.OverlapCircle(place, 1, Layers.AnyGround) is not null
            || Physics.Linecast(cat, place, Layers.AnyGround) is not null);

        enemy.Transform.Position = place;
        enemy.Owner.SetActive(true);
        fighters.Add(enemy);
    }
}
