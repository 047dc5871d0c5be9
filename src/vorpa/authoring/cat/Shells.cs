/*
 * Assembles the bazooka's projectile as a template. Build puts a solid, frictionless body, a
 * trigger that serves as its fuse and an inactive bullet-clearing child on one object, then ties
 * fuse, blast and effects together in a PlayerBullet.
 */
namespace Vorpa.Authoring;

/// <summary>What comes out of the bazooka.</summary>
public static class Shells
{
    private const float Radius = 0.2f;

    public static readonly Template Shell = new("Shell", root => Build(root));

    /// <summary>Makes a pooled shell of the object.</summary>
    public static PlayerBullet Build(SceneObject root)
    {
        root.Tag = Tags.Bullet;
        root.Layer = Layers.PlayerBullet;
        root.Add(new Body { Mass = 0.05f, Material = new PhysicsMaterial(Friction: 0) });
        root.Add(new CircleCollider { Radius = Radius });
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("cat/shell"), SortingLayer = SortingLayers.Player, Order = -1 });
        root.Add(new ShakeSource { Amplitude = 0.22f });
        CatParticles.AddShellTrail(root);

        // Reaches 0.2 + 0.06 = 0.26 from the centre, so it overlaps the ground slightly before the
        // solid collider of 0.2 touches it.
        var fuse = root.Child("Fuse").Add(new CircleCollider { Radius = Radius + 0.06f, IsTrigger = true });
        var destroyer = root.Child("Destroyer", active: false);
        destroyer.Layer = Layers.PlayerArea;
        destroyer.Add(new CircleCollider { Radius = 0.7f, IsTrigger = true });
        destroyer.Add<EnemyBulletDestroyer>();

        var shell = root.Add(new PlayerBullet
        {
            explosion = Blasts.Shell,
            bulletLife = 1.1f,
            rotateToVelocity = true,
            rotateFrameAngle = 45,
            groundCollider = fuse,
            applicatorsHandler = root.Add<PlayerBulletEntityEffectsApplicatorsHandler>(),
        });
        // Comes last, when all components and children are in place.
        shell.MakePoolable();
        return shell;
    }
}
