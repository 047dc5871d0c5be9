using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>The small shells that an explosion throws out, and their own explosions, which leave the ground whole.</summary>
public static class ScatteredShells
{
    private static readonly PhysicsMaterial Rubber = new(Friction: 0.2f, Bounciness: 0.6f);

    public static readonly Template BombletBlast = new("BombletBlast", root => Blast(root, "fx/puff", Fire));

    public static readonly Template FireworkBlast = new("FireworkBlast", root => Blast(root, "fx/star", Party));

    public static readonly Template Bomblet = new("Bomblet", root =>
    {
        Shell(root, "effects/bomblet", BombletBlast, gravity: 0.8f, new PlayerBulletDamageInjecter
        {
            damageMultiplier = 0.35f,
            explosionRangeCharge = 0.1f,
            rotateFromUpRange = new Vector2(-50f, 50f),
            pushForceRange = new Vector2(8f, 12f),
            bulletLifeRange = new Vector2(0.7f, 1f),
        });
    });

    public static readonly Template FireworkRocket = new("FireworkRocket", root =>
    {
        Shell(root, "effects/rocket", FireworkBlast, gravity: 0f, new PlayerBulletDamageInjecter
        {
            damageMultiplier = 0.6f,
            explosionRangeCharge = 0.8f,
            rotateFromUpRange = new Vector2(-80f, 80f),
            pushForceRange = new Vector2(9f, 13f),
            bulletLifeRange = new Vector2(0.3f, 0.5f),
        });
        root.Require<PlayerBullet>().rotateToVelocity = true;
        root.Emit("Trail", Rising("fx/spark", Party, 0.15f, 40f, 0.5f));
    });

    private static void Shell(SceneObject root, string sprite, Template blast, float gravity, PlayerBulletDamageInjecter injecter)
    {
        root.Tag = Tags.Bullet;
        root.Layer = Layers.PlayerBullet;
        root.Add(new SpriteRenderer { Sprite = Sprites.Get(sprite), SortingLayer = SortingLayers.Bullets });
        root.Add(new Body { GravityScale = gravity, Mass = 0.05f, Material = Rubber });
        root.Add(new CircleCollider { Radius = 0.22f });
        root.Add(injecter);

        var shell = root.Add(new PlayerBullet
        {
            explosion = blast,
            groundCollider = root.Add(new CircleCollider { Radius = 0.26f, IsTrigger = true }),
            applicatorsHandler = root.Add<PlayerBulletEntityEffectsApplicatorsHandler>(),
            shouldExplodeOnGroundContact = false,
            shouldUseBodyGravity = true,
        });

        var poolable = root.Add(new Poolable { mainComponent = shell, OnInitialize = shell.Initialize, OnResetBeforeActivation = shell.ResetBullet });
        poolable.OnResetBeforeActivation += injecter.Prepare;
    }

    /// <summary>Drawn for a radius of 1; the shell scales it.</summary>
    private static void Blast(SceneObject root, string sprite, Color[] colors)
    {
        var blast = root.Zone(1f).Add(new PlayerExplosion
        {
            applicatorsWrappers = root.Add<MultipleEntityEffectsApplicatorsWrapper>(),
            explosionObjectDeathTimer = 0.9f,
        });
        root.Add(new Poolable { mainComponent = blast, OnInitialize = blast.Initialize, OnResetBeforeActivation = blast.ResetExplosion });
        root.Emit("Wave", Wave(colors[0], 1f, seconds: 0.25f));
        root.Emit("Bits", Burst(sprite, colors, 12, 1f, 0.45f));
    }
}
