/*
 * Defines the furniture of a stage, each piece as a template whose builder puts components on one
 * root. Box and Barrel share Breakable for their body, health, looks and collider, and then differ
 * in what their end brings: loot and a splat, or a blast. The others are put together on their
 * own, since they bounce, harm, fall or scatter seeds rather than wear down. Damage and loot come
 * from tuning assets, while sizes and physics are set here.
 */
using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>The furniture of a stage: things to break, to bounce off and to brush past.</summary>
public static class Props
{
    public static readonly Template Box = new("Box", root =>
    {
        var stats = DataAssets.Get<EnemyTuning>("objects/box");
        Breakable(root.Add(new Entity { entityStats = stats }), Tags.Box, "box", new Vector2(1.5f), AudioClipNames.coinBoxDestroyed);
        // The box's tuning must name a loot table, as a missing one throws here. The spread makes
        // a new list, so adding to it leaves the shared asset's list alone.
        root.Add(new LootEntityProperty { lootTemplates = [.. stats.loot!.records] });
        root.Add(new DeathEffectProperty { effect = StageEffects.Splat, tint = Palette.Brown.Highlight });
    });

    public static readonly Template Barrel = new("Barrel", root =>
    {
        var stats = DataAssets.Get<EntityStats>("objects/barrel");
        // Damage runs from half of dmgRange up to the whole of it, so a value of 30 would give 15
        // to 30.
        var barrel = root.Add(new BarrelEntity
        {
            entityStats = stats,
            explosion = StageBlasts.Barrel,
            explosionSizeMultiplier = 3.6f,
            explosionMaxDamage = stats.dmgRange,
            explosionMinDamage = stats.dmgRange / 2f,
            endBlinkColor = Palette.Plum.Highlight,
        });
        Breakable(barrel, Tags.Barrel, "barrel", new Vector2(1.35f, 1.7f), AudioClipNames.none);
    });

    public static readonly Template Bumper = new("Bumper", root =>
    {
        root.Tag = Tags.Bumper;
        root.Layer = Layers.Prop;
        // A bounciness above 1 gives back more speed than it took: by this material alone, 10 in
        // becomes 11 out. Without friction, a glancing hit keeps its speed along the surface.
        root.Add(new CircleCollider { Radius = 1.2f, Material = new PhysicsMaterial(Friction: 0, Bounciness: 1.1f) });
        root.Add(new Rig("bumper") { SortingLayer = SortingLayers.Props });
        var animator = root.Add(new Animator());
        // Starts from the collider's edge, as both have a radius of 1.2; change them together.
        var fluff = root.Add(Burst("fx/star", [Palette.Teal.Highlight], 8, reach: 1.3f, size: 0.5f));
        fluff.Radius = 1.2f;
        fluff.PlaysOnActivation = false;
        root.Add(new Bumper { OnBump = () => animator.SetTrigger("Bump") });
    });

    /// <summary>Floats in the way with coins inside. Only a shell itself pops it; blasts pass it by.</summary>
    public static readonly Template Balloon = new("Balloon", root =>
    {
        root.Layer = Layers.Prop;
        var stats = DataAssets.Get<EnemyTuning>("objects/balloon");
        // Unlike the breakables, it gets neither a Body nor a HealthEntityProperty, so it hangs in
        // place and has no health to wear down.
        var balloon = root.Add(new Entity { entityStats = stats });
        balloon.Dress("balloon", SortingLayers.Props);
        balloon.Shape(new CircleCollider { Radius = 0.8f, Material = new PhysicsMaterial(Friction: 0, Bounciness: 0.7f) });
        root.Add(new DestructibleEntityProperty { myExplosion = StageEffects.Confetti });
        root.Add(new LootEntityProperty { lootTemplates = [.. stats.loot!.records] });
    });

    /// <summary>A zeppelin's cloud that never clears.</summary>
    public static readonly Template Stench = new("Stench", root =>
    {
        root.Layer = Layers.EnemyArea;
        root.Add(new Rig("cloud") { SortingLayer = SortingLayers.Foreground, StartClip = "Linger" });
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1.1f });
        var stats = DataAssets.Get<EntityStats>("objects/stench");
        // The same stats supply the damage per tick and stand as the shooter's.
        root.Add(new DamageOverTime
        {
            damageType = DamageType.toPlayer,
            infiniteLifespan = true,
            tickDamage = stats.dmgRange,
            ShooterEntityStats = stats,
        });
    });

    /// <summary>It falls to the ground, and is in nobody's way.</summary>
    public static readonly Template Gravestone = new("Gravestone", root =>
    {
        root.Layer = Layers.Debris;
        // Hops up at first and then drops. With X and rotation frozen, it lands upright right
        // below where it appeared.
        root.Add(new Body { FreezeRotation = true, FreezeX = true, Velocity = new Vector2(0, 7) });
        root.Add(new CapsuleCollider { Size = new Vector2(0.6f, 0.85f) });
        // The picture sits on a child so that its scale of 0.85 leaves the collider's size alone.
        var stone = root.Child("Stone");
        stone.Transform.LocalScale = new Vector2(0.85f);
        stone.Add(new SpriteRenderer { Sprite = Sprites.Get("objects/gravestone"), SortingLayer = SortingLayers.Decoration, Order = 10 });
    });

    /// <summary>Lets its seeds fly when the cat brushes past. Its origin is on the ground.</summary>
    public static readonly Template Dandelion = new("Dandelion", root =>
    {
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("objects/dandelion"), SortingLayer = SortingLayers.Decoration });
        // Only the head reacts to touch: the layer, the trigger circle, the seeds and the
        // ParticleTrigger all sit on this child, and the stem has no collider.
        var head = root.Child("Head", new Vector2(0, 1.3f));
        head.Layer = Layers.Pickup;
        head.Add(new CircleCollider { IsTrigger = true, Radius = 0.6f });
        var seeds = head.Add(Burst("fx/snowflake", [Color.White], 10, reach: 1.1f, size: 0.35f));
        // Holds the seeds back, or they would fly as soon as the flower appears.
        seeds.PlaysOnActivation = false;
        seeds.Lifetime = (1, 2);
        seeds.Gravity = -4;
        head.Add<ParticleTrigger>();
    });

    /// <summary>Chops up any enemy that is lured into it, and leaves the cat alone.</summary>
    public static readonly Template Pinwheel = new("Pinwheel", root =>
    {
        root.Layer = Layers.PlayerArea;
        root.Add(new Rig("pinwheel") { SortingLayer = SortingLayers.Props, StartClip = "Idle" });
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1.1f });
        var blades = root.Add(new MeleeWeapon { Damage = DataAssets.Get<EntityStats>("objects/pinwheel").dmgMelee });
        // The player is fetched when the level places the pinwheel, not when the template is
        // built, so GameManager must have its player by then.
        root.Add(new Placement((_, _) => blades.player = GameManager.Instance.player));
    });

    /// <summary>
    /// Expects an entity that already has its stats and is on its root. Freezing X means that shots
    /// and shoves cannot push the prop sideways, though it can still fall.
    /// </summary>
    private static void Breakable(Entity entity, string tag, string rig, Vector2 size, AudioClipNames sound)
    {
        var root = entity.Owner;
        root.Tag = tag;
        root.Layer = Layers.Prop;
        root.Add(new Body { FreezeRotation = true, FreezeX = true, Mass = 20 });
        root.Add(new HealthEntityProperty { hurtSound = sound });
        entity.Dress(rig, SortingLayers.Props);
        entity.Shape(new BoxCollider { Size = size });
    }
}
