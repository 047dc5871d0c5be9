/*
 * Assembles explosions from a trigger circle, an optional crater and layered particle emitters.
 * Build does this for any kind of explosion, and the explosion's type decides its layer and
 * colours. AddSmoke and AddFire add the particles, with AddFlames repeated for the clouds of fire.
 * The shell's template then adds its effect wrapper to the explosion that Build returns.
 */
namespace Vorpa.Authoring;

/// <summary>Explosions. All are drawn for a radius of one unit, and scaled by whoever sets them off.</summary>
public static class Blasts
{
    public static readonly Template Shell = new("ShellBlast", root =>
    {
        var blast = Build(root, new PlayerExplosion { explosionSound = AudioClipNames.catBulletExplosion }, digs: true);
        blast.applicatorsWrappers = root.Add<MultipleEntityEffectsApplicatorsWrapper>();
    });

    /// <summary>Makes a pooled explosion of the object: golden on the cat's side, magenta on the enemies'.</summary>
    public static T Build<T>(SceneObject root, T explosion, bool digs)
        where T : Explosion
    {
        // Only EnemyExplosion and its subclasses count as hostile; any other type gets the
        // player's layer and colours.
        var isHostile = explosion is EnemyExplosion;
        root.Layer = isHostile ? Layers.EnemyArea : Layers.PlayerArea;
        // Radius 1 keeps the area that is hit in step with the drawing when the object is scaled.
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1 });
        if (digs)
        {
            root.Add(new OnExplosionDestroyDestroyableGround { stampObject = DataAssets.Get<StampObject>("cat/crater") });
        }

        AddSmoke(root, isHostile ? Palette.Plum.Highlight : Palette.Cream.Highlight);
        AddFire(root, isHostile ? Palette.Magenta : Palette.Ginger, isHostile ? Palette.Red.Highlight : Palette.Gold);

        // Longer than the longest smoke puff, which lasts 0.8 seconds, so no particle is cut off.
        explosion.explosionObjectDeathTimer = 0.9f;
        root.Add(explosion).MakePoolable();
        return explosion;
    }

    private static void AddSmoke(SceneObject root, Color color) => root.Emitter("fx/puff", new()
    {
        Burst = 9,
        Radius = (0.3f, 0.5f),
        Speed = (1.2f, 2.6f),
        Drag = 5,
        Gravity = -5,
        Lifetime = (0.45f, 0.8f),
        Size = (0.45f, 0.75f),
        Angle = (0, 360),
        Spin = (-90, 90),
        Colors = [color],
        SizeOverLife = new KeyCurve(0.5f, 1, 0.8f, 0),
        AlphaOverLife = new KeyCurve(0.9f, 0.8f, 0.6f),
    });

    /// <summary>
    /// The orders run from 1 for the ring to 6 for the flash, so each later layer lies over the
    /// ones before it.
    /// </summary>
    private static void AddFire(SceneObject root, Color rim, Color body)
    {
        root.Emitter("fx/ring", new()
        {
            Burst = 1,
            Lifetime = 0.22f,
            Size = 2.3f,
            SizeOverLife = new KeyCurve(0.4f, 0.9f, 1),
            AlphaOverLife = new KeyCurve(1, 0.7f, 0),
            Order = 1,
        });
        root.Emitter("fx/streak", new()
        {
            Burst = 8,
            Radius = 0.3f,
            Speed = (5, 9),
            Drag = 6,
            Lifetime = (0.2f, 0.35f),
            Size = (0.35f, 0.55f),
            FacesVelocity = true,
            Colors = [rim, body],
            Order = 2,
        });

        // Three clouds, each smaller, hotter and briefer than the one behind it.
        AddFlames(root, rim, count: 9, radius: 0.42f, seconds: 0.3f, order: 3);
        // With radius 0.25 and 0.24 seconds, the puffs start 0.125 to 0.25 from the centre, move
        // at 0.25 to 1, and last 0.168 to 0.24 seconds.
        AddFlames(root, body, count: 6, radius: 0.25f, seconds: 0.24f, order: 4);
        AddFlames(root, Palette.Cream.Highlight, count: 3, radius: 0.1f, seconds: 0.16f, order: 5);
        // Lies on top of the fire but lasts only 0.04 seconds, so the clouds beneath it show
        // almost at once.
        root.Emitter("blasts/flash", new() { Burst = 1, Lifetime = 0.04f, Size = 1.3f, Angle = (0, 360), AlphaOverLife = null, Order = 6 });
    }

    /// <summary>
    /// Spread and speed both follow the radius, and the shortest life is 0.7 of the longest, so a
    /// cloud can be resized without tuning each range.
    /// </summary>
    private static void AddFlames(SceneObject root, Color color, int count, float radius, float seconds, int order)
    {
        root.Emitter("fx/puff", new()
        {
            Burst = count,
            Radius = (0.5f * radius, radius),
            Speed = (radius, 4 * radius),
            Drag = 6,
            Lifetime = (0.7f * seconds, seconds),
            Size = (0.7f, 0.95f),
            Angle = (0, 360),
            Colors = [color],
            SizeOverLife = new KeyCurve(0.7f, 1, 0.9f, 0.6f, 0),
            AlphaOverLife = null,
            Order = order,
        });
    }
}
