namespace Vorpa.Workbench;

/// <summary>Flies the cat through one stage. It reads the world, but acts only by dragging and letting go.</summary>
public sealed partial class Pilot(GameDriver game)
{
    /// <summary>How far it will shoot: about what is on screen.</summary>
    private const float FightingRange = 11;
    private const int ThinkingFrames = 4;

    private readonly StageMap map = new(game.Game.SpawnPoint!.Require<Collider>().Bounds);
    private float nextShot;
    private int attacksInARow;

    /// <summary>Whether it stops by the shop and goes after loot, as a player in a run would.</summary>
    public bool IsGreedy { get; init; }

    /// <summary>Set once the shop has been seen, so that it flies on.</summary>
    public bool HasShopped { get; set; }

    /// <summary>How far off its shots at enemies may be, in degrees.</summary>
    public float Sloppiness { get; init; }

    private Vector2 Cat => game.Player.Transform.Position;

    /// <summary>Takes one decision, which lasts some frames.</summary>
    public void Act()
    {
        game.Host.RunFrames(ThinkingFrames);
        if (!game.HasControl || Time.Now < nextShot)
        {
            return;
        }

        map.Survey(Cat, [.. Scenes.FindAll<DoorEntity>().Where(door => door.state < DoorEntity.DoorState.AwakenFood).Select(door => door.Transform.Position)]);
        var way = Destination() is { } destination ? map.WayTo(destination) : [];
        var target = (Component?)VisiblePrey() ?? ObstacleOn(way);

        // Shots alone never get anywhere, so every few it flies instead.
        if (target is not null && attacksInARow < 3 && !IsAboutToHitSpikes())
        {
            attacksInARow++;
            Attack(target, way);
        }
        else
        {
            attacksInARow = 0;
            FlyAlong(way);
        }
    }

    private static bool IsPrey(Entity entity, bool boxesToo) =>
        !entity.IsDying
        && entity.entityStats?.entityGroup is not (null or EntityGroup.Spike or EntityGroup.Door)
        && (entity is EnemyEntity || (boxesToo && entity.Owner.Tag is Tags.Box or Tags.Barrel));

    private IEnumerable<Entity> Prey() =>
        Scenes.FindAll<Entity>().Where(entity => IsPrey(entity, boxesToo: game.Game.CurrentTierType == TierType.AmmoChallenge));

    private Entity? VisiblePrey() => Prey()
        .Where(prey => DistanceTo(prey) < FightingRange && Physics.Linecast(Cat, prey.Transform.Position, Layers.AnyGround) is null)
        .MinBy(DistanceTo);

    /// <summary>The nearest thing of the most urgent kind that can be reached.</summary>
    private Vector2? Destination()
    {
        const float WorthADetour = 16;

        var items = Scenes.FindAll<ItemEntity>();
        return Nearest(items.OfType<KeyItemEntity>())
            ?? Nearest(IsGreedy ? items.Where(item => !spurned.Contains(item)) : [], WorthADetour, chase: true)
            ?? Nearest(Prey().Where(prey => prey is BossEntity or EnemyEntity { HasKeySpriteSet: true }))
            ?? Nearest(IsGreedy ? Prey() : [], 2 * WorthADetour)
            ?? Nearest(IsGreedy && !HasShopped ? CollidersTagged(Tags.Shop) : [])
            ?? Nearest(CollidersTagged(Tags.Exit))
            ?? Nearest(Prey());
    }

    private static IEnumerable<Collider> CollidersTagged(string tag) => Scenes.FindAllWithTag(tag).Select(found => found.Get<Collider>()).OfType<Collider>();

    private static Vector2 PlaceOf(Component thing) => thing is Collider collider ? collider.Bounds.Center : thing.Transform.Position;

    private float DistanceTo(Component thing) => Vector2.Distance(Cat, PlaceOf(thing));

    private Vector2? Nearest(IEnumerable<Component> things, float maxCost = float.MaxValue, bool chase = false)
    {
        if (things.MinBy(thing => map.CostTo(PlaceOf(thing))) is not { } nearest || map.CostTo(PlaceOf(nearest)) > maxCost)
        {
            return null;
        }

        if (chase)
        {
            NoteChase(nearest);
        }

        return PlaceOf(nearest);
    }
}
