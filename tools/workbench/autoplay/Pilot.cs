namespace Vorpa.Workbench;

/// <summary>
/// Flies the cat through one stage, fighting and looting on the way. It reads the world, but acts only through its <see cref="Hand"/>.
/// </summary>
public sealed partial class Pilot(GameDriver game)
{
    private const float FightingRange = 12;

    /// <summary>After so many seconds it leaves the loot and heads for the exit.</summary>
    private const float Curiosity = 45;

    /// <summary>The tries that it gives a piece of loot, or a move that gets it nowhere.</summary>
    private const int Patience = 8;

    private const int LongestVolley = 3;

    private readonly StageMap map = new(game.Game.SpawnPoint!.Require<Collider>().Bounds);
    private readonly Hand hand = new(game);
    private readonly float arrivedAt = Time.RealNow;
    private readonly Dictionary<Component, int> chases = new(ReferenceEqualityComparer.Instance);
    private List<Component> enemiesSeen = [];
    private Vector2 lastPlace;
    private int looksFromOnePlace;
    private int volley;

    /// <summary>Whether it still has to stop by the shop, if the stage has one.</summary>
    public bool WantsToShop { get; set; }

    public float SecondsInStage => Time.RealNow - arrivedAt;

    private Vector2 Cat => game.Player.Transform.Position;

    private bool IsCurious => SecondsInStage < Curiosity;

    private bool IsRationed => game.Game.CurrentTierType == TierType.AmmoChallenge;

    /// <summary>Takes one decision, which lasts up to a second.</summary>
    public void Act()
    {
        hand.Rest();
        if (!game.HasControl)
        {
            return;
        }

        map.Survey(Cat, [.. Scenes.FindAll<DoorEntity>().Where(IsShut).Select(PlaceOf)]);
        var way = Destination() is { } destination ? map.WayTo(PlaceOf(destination)) : [];

        // An enemy that has only just come into view has not been noticed yet.
        var inView = Enemies().Where(IsOnScreen).ToList<Component>();
        var noticed = inView.FindAll(enemiesSeen.Contains);
        enemiesSeen = inView;

        looksFromOnePlace = Vector2.Distance(Cat, lastPlace) < 0.2f ? looksFromOnePlace + 1 : 0;
        lastPlace = Cat;
        if (looksFromOnePlace > Patience)
        {
            // Wedged on a sliver of soil that is too thin for the map: any blast or kick may do.
            var anywhere = Maths.Direction(Rng.Range(0f, 360f));
            hand.Shoot(() => anywhere);
        }
        else if (volley < LongestVolley && !IsAboutToHitSpikes() && ChooseTarget(noticed, way) is { } target)
        {
            volley++;
            hand.Shoot(target);
        }
        else
        {
            // Shooting at things gets it nowhere, so every few shots it flies instead.
            volley = 0;
            FlyAlong(way);
        }
    }

    private static bool IsShut(DoorEntity door) => door.state is DoorEntity.DoorState.Asleep or DoorEntity.DoorState.AwakenNoFood;

    private static IEnumerable<EnemyEntity> Enemies() =>
        Scenes.FindAll<EnemyEntity>().Where(enemy => !enemy.IsDying && enemy.entityStats.entityGroup != EntityGroup.Spike);

    private static IEnumerable<Collider> Tagged(string tag) =>
        Scenes.FindAllWithTag(tag).Select(found => found.Get<Collider>()).OfType<Collider>();

    private static Vector2 PlaceOf(Component thing) => thing is Collider collider ? collider.Bounds.Center : thing.Transform.Position;

    private static bool IsOnScreen(Component thing) => Camera.Main!.View.Contains(PlaceOf(thing));

    private float DistanceTo(Component thing) => Vector2.Distance(Cat, PlaceOf(thing));

    /// <summary>The nearest thing of the most urgent kind that can be reached.</summary>
    private Component? Destination()
    {
        const float Detour = 14;

        var items = Scenes.FindAll<ItemEntity>();
        return Nearest(items.Where(item => item is KeyItemEntity))
            ?? Chase(items.Where(item => item is PowerupItemEntity), float.MaxValue)
            ?? Chase([.. items, .. Tagged(Tags.Box)], Detour)
            ?? Nearest(WantsToShop ? Tagged(Tags.Shop) : [])
            ?? Nearest(IsCurious ? Enemies() : [], 2 * Detour)
            ?? Nearest(Enemies().Where(enemy => enemy is BossEntity or { HasKeySpriteSet: true }))
            ?? Nearest(Tagged(Tags.Exit))
            ?? Nearest([.. Enemies(), .. Tagged(Tags.Box), .. items]);
    }

    private Component? Nearest(IEnumerable<Component> things, float maxCost = float.MaxValue) =>
        things.MinBy(thing => map.CostTo(PlaceOf(thing))) is { } nearest && map.CostTo(PlaceOf(nearest)) <= maxCost ? nearest : null;

    private Component? Chase(IEnumerable<Component> loot, float maxCost)
    {
        if (!IsCurious || Nearest(loot.Where(piece => chases.GetValueOrDefault(piece) < Patience), maxCost) is not { } wanted)
        {
            return null;
        }

        chases[wanted] = chases.GetValueOrDefault(wanted) + 1;
        return wanted;
    }
}
