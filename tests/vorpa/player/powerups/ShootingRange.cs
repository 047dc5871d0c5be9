using Vorpa.Workbench;

namespace Vorpa.Tests;

/// <summary>A real run in which the cat hangs still, far from the level, with dummies to try things on.</summary>
internal sealed class ShootingRange : IDisposable
{
    public const float TargetDistance = 6f;
    public const float DummyRadius = 1f;

    private static readonly Vector2 Origin = new(300f, 300f);

    private readonly List<SceneObject> props = [];

    public ShootingRange()
    {
        StartRun();
    }

    public GameDriver Game { get; } = GameDriver.InMenu();

    public Player Cat => Game.Player;

    public PlayerStatsComponent Stats => Cat.playerStats;

    public Body CatBody => Cat.Require<Body>();

    public static PlayerPowerup Powerup(string id) => DataAssets.Get<PlayerPowerup>($"powerups/{id}");

    public static EntityEffectAbstract Effect(string id) => DataAssets.Get<EntityEffectAbstract>($"effects/{id}");

    public static int Instances(Entity entity, string effect) =>
        entity.Require<EntityEffectsHandler>().AppliedEffects.GetValueOrDefault(Effect(effect))?.Count ?? 0;

    public static int HealthLost(Entity entity)
    {
        var health = entity.Require<HealthEntityProperty>();
        return health.StartingHealth - health.CurrentHealth;
    }

    public void StartRun()
    {
        Game.StartRun("garden/potting-shed");
        Game.WaitForControl();
        Clear();
    }

    /// <summary>Saves the run, closes the app, and takes the run up again.</summary>
    public void Resume()
    {
        Game.Game.SaveCurrentGameState();
        Game.Restart();
        Game.WaitFor(ElementNames.Resume);
        Game.Tap("Resume");
        Game.WaitForControl();
    }

    /// <summary>Takes away whatever the last trial left, and gives the cat its full health.</summary>
    public void Clear()
    {
        props.ForEach(prop => prop.Destroy());
        props.Clear();
        ObjectPoolingManager.Instance.DeactivateAllObjectsInstancesInPool();
        Stats.floatObjects.Single(stat => stat.type == FloatStat.upgradeBazookaCritChance).startValue = 0f;

        (CatBody.FreezeX, CatBody.FreezeY) = (true, true);
        Game.MoveCat(Origin);
        (Cat.IsImmune, Cat.IsTargetable) = (false, true);
        Cat.HealPercent(1f, healFromGameplay: false);
        Game.Run(0.5f);
    }

    /// <summary>Gives power-ups without merging any megas.</summary>
    public void Hold(params string[] ids)
    {
        foreach (var powerup in ids.Select(id => Powerup(id).Create()))
        {
            Stats.ActivePowerups.Add(powerup);
            powerup.ApplyPowerup(Stats);
            if (powerup.Powerup.IsMegaPowerup)
            {
                Game.WaitFor(ElementNames.MergePowerup);
                Game.Back();
                Game.WaitForControl();
            }
        }
    }

    /// <summary>A harmless, weightless enemy to the cat's right.</summary>
    public EnemyEntity Dummy(
        float distance = TargetDistance, int health = 10_000, EnemyEntity.EnemyRank rank = EnemyEntity.EnemyRank.Normal)
    {
        var root = Prop(Tags.Enemy, Layers.Enemy, new Vector2(distance, 0f));
        var stats = new EntityStats { entityGroup = EntityGroup.Snail, startingHp = health };
        var dummy = root.Add(new EnemyEntity { entityStats = stats, meleeEnabled = false, enemyRank = rank });
        root.Add(new Body { GravityScale = 0f, LinearDamping = 4f, FreezeRotation = true });
        root.Add(new CircleCollider { Radius = DummyRadius });
        root.Add(new EntityColliderHelper { entity = dummy });
        root.Add<HealthEntityProperty>();
        StatusVisuals.Add(root, DummyRadius);
        root.SetActive(true);
        Game.Host.RunFrames(3);
        return dummy;
    }

    /// <summary>A block of solid ground, placed from the cat.</summary>
    public void Ground(Vector2 offset, Vector2 size)
    {
        var block = Prop(Tags.Ground, Layers.Ground, offset);
        block.Add(new BoxCollider { Size = size });
        block.SetActive(true);
    }

    /// <summary>A real enemy or object, placed from the cat.</summary>
    public SceneObject Spawn(string template, Vector2 offset)
    {
        props.Add(Template.Find(template)!.Instantiate(Origin + offset));
        Game.Host.RunFrames(2);
        return props[^1];
    }

    /// <summary>A shot of an enemy, hanging still to the cat's right.</summary>
    public SceneObject EnemyShot(float distance)
    {
        var template = Template.Find("SeedShot")!;
        ObjectPoolingManager.Instance.AddTemplateToPool(template, 1);
        var shot = ObjectPoolingManager.Instance.GetPooledObject(template, Origin + new Vector2(distance, 0f));
        shot.Require<Body>().GravityScale = 0f;
        return shot;
    }

    /// <summary>Fires to the right, and returns the shells as they leave.</summary>
    public List<PlayerBullet> Fire(float charge = 1f)
    {
        Game.Shoot(Vector2.UnitX, charge);
        return [.. Scenes.FindAll<PlayerBullet>()];
    }

    /// <summary>Shoots a new dummy, and lets some time pass.</summary>
    public EnemyEntity ShotDummy(float seconds = 0.4f, float charge = 1f, float distance = TargetDistance)
    {
        var dummy = Dummy(distance);
        Fire(charge);
        Game.Run(seconds);
        return dummy;
    }

    /// <summary>Puts an effect on an entity with an applicator of its own, which is returned.</summary>
    public static EntityEffectApplicator Afflict(Entity entity, string effect)
    {
        var applicator = new EntityEffectApplicator(Effect(effect), usesOnStay: false);
        applicator.OnEnter(entity, Vector2.Zero);
        return applicator;
    }

    /// <summary>Hurts the cat, and returns the health it lost.</summary>
    public int HurtCat(int damage, DamageType type = DamageType.melee, EntityGroup attacker = EntityGroup.Snail)
    {
        var before = Cat.Health;
        Cat.GroupDamageCooldown.Clear();
        Cat.Hurt(Origin, type, new EntityStats { entityGroup = attacker }, damage, isCrit: false);
        return before - Cat.Health;
    }

    /// <summary>Deals damage in the cat's name, and returns what arrived.</summary>
    public int Strike(Entity entity, int damage, DamageType type = DamageType.melee)
    {
        var before = HealthLost(entity);
        Cat.HurtEntity(entity, Origin, type, damage, playHurtSound: false, showHurtExplosion: false, isCrit: false);
        return HealthLost(entity) - before;
    }

    public void Kill() => Strike(Dummy(-TargetDistance, health: 1), 1000);

    public void Dispose() => Game.Dispose();

    private SceneObject Prop(string tag, int layer, Vector2 offset)
    {
        var prop = new SceneObject(tag, active: false) { Tag = tag, Layer = layer };
        prop.Transform.Position = Origin + offset;
        props.Add(prop);
        return prop;
    }
}
