/*
 * Builds the projectiles that enemy recipes hand to Shoots, as templates kept in static fields.
 * Six of them fly as single bodies and come from one factory, Shot, which varies their life,
 * gravity, trail and blast. The squirt and the cloud are put together by hand, since one is an
 * emitter whose drops collide and the other a trigger area. Each recipe makes its root poolable,
 * because copies are used again.
 */
namespace Vorpa.Authoring;

/// <summary>Everything that enemies fire.</summary>
public static class EnemyShots
{
    public static readonly Template Seed = Shot("Seed", life: 4, gravity: 0.4f, trail: Palette.Red.Highlight);
    /// <summary>
    /// The egg does not turn along its path: pointsAhead ends up as rotateToVelocity on the bullet.
    /// </summary>
    public static readonly Template Egg = Shot("Egg", life: 4, gravity: 0.35f, trail: Palette.Red.Highlight, pointsAhead: false);
    public static readonly Template Feather = Shot("Feather", life: 3.5f, gravity: 0, trail: Palette.Magenta.Highlight);
    public static readonly Template Needle = Shot("Needle", life: 2.2f, gravity: 0, trail: Palette.Magenta.Highlight);
    public static readonly Template Zap = Shot("Zap", life: 3, gravity: 0, trail: Palette.Magenta.Highlight);
    /// <summary>
    /// Names its own blast; the other calls of Shot leave it null and so get StageBlasts.Shot.
    /// </summary>
    public static readonly Template Pepper = Shot("Pepper", life: 5, gravity: 0.3f, trail: Palette.Ginger, blast: StageBlasts.Pepper);

    /// <summary>A squirt, each drop of which hits. The body is there only because every bullet has one.</summary>
    public static readonly Template Ketchup = new("KetchupShot", root =>
    {
        root.Layer = Layers.EnemyBullet;
        // Kinematic, so gravity does not pull the body down; the drops fall by the Gravity of the
        // emitter instead.
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("enemies/shots/ketchup"),
            SortingLayer = SortingLayers.Bullets,
            Rate = 22,
            Duration = 0.65f,
            Direction = 6,
            Spread = 9,
            Speed = (11, 13),
            Gravity = 3,
            Lifetime = 0.95f,
            Size = (0.55f, 0.8f),
            FacesVelocity = true,
            CollisionMask = LayerMask.Of(Layers.Player, Layers.Ground, Layers.DestroyableGround, Layers.Prop),
        });
        // The bullet has to outlive its drops: 0.65 of squirting and 0.95 for the last drop make
        // 1.6, just under 1.7. Raise this when either of those grows.
        root.Add(new EnemyParticleBullet { bulletLife = 1.7f }).MakePoolable();
    });

    /// <summary>Hangs in the air and hurts for as long as its clip lasts.</summary>
    public static readonly Template Cloud = new("CloudShot", root =>
    {
        root.Layer = Layers.EnemyArea;
        root.Add(new Rig("cloud") { SortingLayer = SortingLayers.Foreground });
        // The clip's length sets how long the cloud hurts, so a new animation changes the damage
        // too. Without a clip named "Drift" the lifespan is 0.
        var life = root.Add(new Animator()).ClipLength("Drift") ?? 0;
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1.1f });
        // The inner Add runs first, so the damage component is already on the root when Poolable
        // takes it as its main component.
        root.Add(new Poolable { mainComponent = root.Add(new DamageOverTime { damageType = DamageType.toPlayer, lifespan = life }) });
    });

    /// <summary>
    /// The name does two jobs: "Seed" makes the template "SeedShot" and picks the picture
    /// "enemies/shots/seed".
    /// </summary>
    private static Template Shot(string name, float life, float gravity, Color trail, bool pointsAhead = true, Template? blast = null) =>
        new($"{name}Shot", root =>
        {
            root.Tag = Tags.EnemyBullet;
            root.Layer = Layers.EnemyBullet;
            root.Add(new Body { GravityScale = gravity });
            root.Transform.LocalScale = new Vector2(1.3f);
            root.Add(new CircleCollider { Radius = 0.2f });

            // A pale halo keeps a small dark shot from getting lost in the scenery.
            root.Add(new SpriteRenderer
            {
                Sprite = Sprites.Get("fx/glow"),
                Size = new Vector2(1.5f),
                Color = Palette.Pink.Highlight,
                SortingLayer = SortingLayers.Bullets,
                Order = -2,
            });
            var picture = Sprites.Get($"enemies/shots/{name.ToLowerInvariant()}");
            root.Add(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayers.Bullets });
            // Dots are laid by distance, 4 to a unit or one every 0.25, so the spacing is the same
            // for slow and fast shots. Order -1 puts them over the halo and under nothing else
            // that the halo is under.
            var streak = root.Add(new ParticleEmitter
            {
                Sprite = Sprites.Get("fx/dot"),
                SortingLayer = SortingLayers.Bullets,
                Order = -1,
                Color = trail.WithAlpha(0.7f),
                Loops = true,
                RatePerUnit = 4,
                Lifetime = 0.25f,
                Size = 0.28f,
                SizeOverLife = new KeyCurve(1, 0),
            });
            // The default blast is looked up when the recipe runs, not when the static fields
            // above are filled.
            var bullet = new EnemyBullet { bulletLife = life, rotateToVelocity = pointsAhead, explosion = blast ?? StageBlasts.Shot };
            var pooled = root.Add(bullet).MakePoolable();

            // The copy has just been moved here from wherever it last flew.
            pooled.OnResetBeforeActivation += () => streak.Play();
        });
}
