/*
 * Defines the templates that feed things into a running stage or mark where they may appear. Most
 * builders add their components first, and a Placement step then fills in the fields from the
 * properties of the level's spot, with defaults for several of them. Burrow and Ambush both get
 * their enemies from Spawns, but Burrow is woken by a trigger circle and Ambush by a sight range.
 */
namespace Vorpa.Authoring;

/// <summary>Markers and machines that bring things into a stage while it is played.</summary>
public static class Spawners
{
    /// <summary>A hole that enemies keep coming out of while the cat is near. Its origin is on the ground.</summary>
    public static readonly Template Burrow = new("Burrow", root =>
    {
        root.Layer = Layers.EnemyArea;
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("objects/burrow"), SortingLayer = SortingLayers.Decoration, Order = 5 });
        root.Add(new CircleCollider { IsTrigger = true, Radius = 10 });
        // The hedgehog only stands in until Placement puts the level's own choice in its place.
        var spawner = root.Add(new ObjectSpawner
        {
            spawnPoint = root.Child("Mouth", new Vector2(0, 1)).Transform,
            objectToSpawn = GardenEnemies.Hedgehog.Normal,
            spawnFromStart = false,

            // An endless supply would be an endless supply of coins.
            continuousSpawning = false,
        });
        // With spawnFromStart off, nothing comes out until the circle of radius 10 is first
        // entered; leaving it stops the supply again.
        root.Add(new ActionTrigger { ActionOnEnter = spawner.EnableSpawning, ActionOnExit = spawner.DisableSpawning });
        root.Add(new Placement((spot, _) =>
        {
            // The pattern matches a list of exactly one, so an empty list fails just as two names
            // do.
            spawner.objectToSpawn = Spawns(spot) is [var only] ? only : throw spot.Properties.Error("a burrow spawns exactly one kind");
            spawner.spawnLimit = spot.Properties.Get("count", 3);
            spawner.spawnInterval = spot.Properties.Get("interval", 3f);
        }));
    });

    /// <summary>Unseen. While the cat is near, it puffs enemies into the level's spawn areas.</summary>
    public static readonly Template Ambush = new("Ambush", root =>
    {
        root.Add<Entity>();
        // With the camera check off, the ambush can begin before its spot is on screen.
        var lookout = root.Add(new TargetingEntityProperty { triggerOnlyWithinCameraBounds = false });
        var spawner = root.Add(new SpawnerAreaEntityPropertyBase
        {
            spawnTimerEnabled = true,
            spawnPerTickQuantity = 1,
            pushTowardsTargetOnSpawn = false,
            protectionTime = 0.3f,
            OnObjectSpawned = spawned => ObjectPoolingManager.Instance.GetPooledObject(StageEffects.Puff, spawned.Transform.Position),
        });
        root.Add(new Placement((spot, _) =>
        {
            // Unlike the burrow, this takes any number of kinds.
            spawner.templates = Spawns(spot);
            spawner.totalSpawnQuantity = spot.Properties.Get("count", 5);
            spawner.spawnTimerTickRate = spot.Properties.Get("interval", 3f);
            spawner.pushStrength = spot.Properties.Get("speed", 2.2f);
            lookout.sightRange = spot.Properties.Get("range", 14f);
        }));
    });

    public static readonly Template SpawnArea = new("SpawnArea", root =>
    {
        var area = root.Add<SpawnArea>();
        root.Add(new Placement((spot, _) =>
        {
            // The component's own type is the fallback when the level gives none.
            area.type = spot.Properties.Choice("type", area.type);
            // A point keeps the component's default radius. A drawn shape is replaced by its
            // bounding box: corners at (2, 1) and (6, 3) give a centre of (4, 2) and a radius of
            // (2, 1), half the size each way.
            if (spot.Shape != MapShape.Point)
            {
                var box = Rect.Around(spot.Points);
                root.Transform.Position = box.Center;
                area.radius = box.Size / 2;
            }
        }));
    });

    public static readonly Template ShopSpawner = new("ShopSpawner", root => root.Add<ShopSpawner>());

    public static readonly Template ConstantPowerups = new("ConstantPowerups", root =>
    {
        var offer = root.Add<ConstantPowerups>();
        root.Add(new Placement((spot, _) =>
        {
            var ids = spot.Properties.List("powerups");
            // Each id names an asset under "powerups/", and the level's order is kept.
            offer.powerupsToBuyInTutorial = [.. ids.Select(id => DataAssets.Get<PlayerPowerup>($"powerups/{id}"))];
        }));
    });

    /// <summary>
    /// Resolves all names at once, so a misspelt one fails while the level is being placed and not
    /// at the first spawn.
    /// </summary>
    private static List<Template> Spawns(MapObject spot)
    {
        return [.. spot.Properties.List("spawns").Select(Find)];

        Template Find(string name) => Template.Find(name) ?? throw spot.Properties.Error($"there is no template \"{name}\"");
    }
}
