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
        var isHostile = explosion is EnemyExplosion;
        root.Layer = isHostile ? Layers.EnemyArea : Layers.PlayerArea;
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1 });
        if (digs)
        {
            root.Add(new OnExplosionDestroyDestroyableGround { stampObject = DataAssets.Get<StampObject>("cat/crater") });
        }

        AddSmoke(root, isHostile ? Palette.Plum.Highlight : Palette.Cream.Highlight);
        AddFire(root, isHostile ? "blasts/hostile" : "blasts/fire", isHostile ? Palette.Magenta : Palette.Gold);

        explosion.explosionObjectDeathTimer = 0.9f;
        root.Add(explosion);
        root.Add(new Poolable { mainComponent = explosion, OnInitialize = explosion.Initialize, OnResetBeforeActivation = explosion.ResetExplosion });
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

    private static void AddFire(SceneObject root, string fireball, Palette.Tones sparks)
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
            Colors = [sparks.Highlight, sparks.Base],
            Order = 2,
        });
        root.Emitter(fireball, new()
        {
            Burst = 1,
            Lifetime = 0.26f,
            Size = 1.75f,
            Angle = (0, 360),
            SizeOverLife = new KeyCurve(0.55f, 1, 0.95f, 0.65f, 0),
            AlphaOverLife = null,
            Order = 3,
        });
        root.Emitter("blasts/flash", new() { Burst = 1, Lifetime = 0.05f, Size = 1.7f, Angle = (0, 360), AlphaOverLife = null, Order = 4 });
    }
}
