/*
 * Builds two kinds of shell and the explosion that belongs to each. Shell gives both projectiles
 * their common body and takes the differences as arguments: sprite, explosion, gravity and launch
 * figures. Blast does the same for the two explosions, and the firework's adds a burst of stars on
 * top. The lambdas create a new injecter whenever they run, so no two shells built from a template
 * share one.
 */
using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>The small shells that an explosion throws out, and their own explosions, which leave the ground whole.</summary>
public static class ScatteredShells
{
    private static readonly PhysicsMaterial Rubber = new(Friction: 0.2f, Bounciness: 0.6f);

    public static readonly Template BombletBlast = new("BombletBlast", Blast);

    public static readonly Template FireworkBlast = new("FireworkBlast", root =>
    {
        Blast(root);
        root.Emit("Stars", Burst("fx/star", Party, 16, 1.5f, 0.4f)).Order = 5;
    });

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
        root.Emit("Trail", Rising("fx/spark", Party, 0.15f, 40f, 0.5f));
    });

    private static void Shell(SceneObject root, string sprite, Template blast, float gravity, PlayerBulletDamageInjecter injecter)
    {
        var shell = Shells.Build(root);
        shell.explosion = blast;
        // Touching the ground doesn't set a shell off, so the bouncy material below has a part to
        // play.
        shell.shouldExplodeOnGroundContact = false;
        shell.shouldUseBodyGravity = true;

        var body = root.Require<Body>();
        // The bomblet's 0.8 makes it drop in an arc, while the rocket's 0 keeps gravity from
        // bending its path.
        body.GravityScale = gravity;
        body.Material = Rubber;

        root.Require<SpriteRenderer>().Sprite = Sprites.Get(sprite);
        root.Require<ShakeSource>().Amplitude = 0.06f;
        // The injecter goes onto the root first, and its Prepare is then tied to the reset that
        // comes before activation, so a shell taken from the pool again is prepared again.
        root.Require<Poolable>().OnResetBeforeActivation += root.Add(injecter).Prepare;
    }

    private static void Blast(SceneObject root)
    {
        var blast = Blasts.Build(root, new PlayerExplosion(), digs: false);
        blast.applicatorsWrappers = root.Add<MultipleEntityEffectsApplicatorsWrapper>();
    }
}
