/*
 * Declares the garden's enemies as recipes: chains of calls on an EnemyBody that give size, voice,
 * movement, attack and what is left behind. EnemyKind runs each recipe for two templates, normal
 * and elite, so a change here reaches both. The rig name also picks the tuning asset, as none of
 * these kinds names another. The spike is a plain Template, so it has no elite form and sets up
 * its tag, layer, stats and collider itself.
 */
using static QEL.Sounds.AudioClipNames;

namespace Vorpa.Authoring;

/// <summary>The enemies of the back garden. Their numbers are in content/tuning/enemies.</summary>
public static class GardenEnemies
{
    /// <summary>
    /// The rig name "cucumber" leads to the tuning "enemies/cucumber", so renaming the rig moves
    /// the tuning as well.
    /// </summary>
    public static readonly EnemyKind Cucumber = new("Cucumber", "cucumber", body => body
        .Sized(1.05f, 2, Palette.Green)
        .Voice(cucumberPain)
        .Stands()
        .Watches()
        .WindsUpWith(cucumberTakeAim)
        .Shoots(EnemyShots.Seed, cucumberShot, muzzle: new Vector2(0.3f, 0.7f))
        .InAnArc()
        .LeavesGravestone());

    public static readonly EnemyKind Hedgehog = new("Hedgehog", "hedgehog", body => body
        .Sized(1.7f, 1.3f, Palette.Brown.Highlight)
        .Voice(hedgehogPain)
        .Walks()
        .WindsUpWith(hedgehogTransform)
        .Charges()
        .LeavesGravestone());

    public static readonly EnemyKind Wasp = new("Wasp", "wasp", body => body
        .Sized(1.25f, 1, Palette.Gold)
        .Voice(waspPain, waspIdle)
        .Flies()
        .Charges());

    /// <summary>
    /// Takes the whole kind Wasp, not one of its two templates.
    /// </summary>
    public static readonly EnemyKind Hive = new("Hive", "hive", body => body
        .Sized(1.7f, 1.9f, Palette.Gold.Shade)
        .Voice(waspNestPain, waspNestIdle)
        .Hangs()
        .Hatches(Wasp)
        .LeavesGravestone());

    /// <summary>
    /// The muzzle has a negative height, so the egg leaves from below the origin and then falls by
    /// its own gravity.
    /// </summary>
    public static readonly EnemyKind Pigeon = new("Pigeon", "pigeon", body => body
        .Sized(1.7f, 1.2f, Palette.Violet.Highlight)
        .Voice(pigeonPain, pigeonIdle)
        .Flies()
        .Patrols(reach: 4)
        .Shoots(EnemyShots.Egg, pigeonShot, muzzle: new Vector2(-0.15f, -0.75f))
        .Blindly()
        .LeavesGravestone());

    public static readonly EnemyKind BabyPigeon = new("BabyPigeon", "baby-pigeon", body => body
        .Sized(1, 1, Palette.Pink)
        .Voice(pigeonPain)
        .Flies()
        .Charges());

    public static readonly EnemyKind Snail = new("Snail", "snail", body => body
        .Sized(1.3f, 1.3f, Palette.Violet)
        .Voice(enemyPain)
        .Crawls()
        .Bristles()
        .LeavesGravestone());

    /// <summary>Found in both worlds. Its origin is the middle of its base.</summary>
    public static readonly Template Spike = new("Spike", root =>
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layers.Enemy;
        // Added to the root before the two calls below, which find their object through the
        // entity's Owner.
        var spike = root.Add(new EnemyEntity
        {
            entityStats = DataAssets.Get<EntityStats>("enemies/spike"),
            enemyType = EnemyEntity.EnemyType.Melee,
            enemyRank = EnemyEntity.EnemyRank.Normal,
            meleeTickRate = 1,
        });
        spike.Dress("spike", SortingLayers.Props);
        // Half the height as offset puts the bottom of the box on the origin: 0.35 - 0.35 = 0 up
        // to 0.35 + 0.35 = 0.7.
        spike.Shape(new BoxCollider
        {
            Size = new Vector2(1.8f, 0.7f),
            Offset = new Vector2(0, 0.35f),
            Material = new PhysicsMaterial(Bounciness: 0.6f),
        });
        root.Add<HealthEntityProperty>();
    });
}
