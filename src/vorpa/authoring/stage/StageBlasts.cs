using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>The explosions that the cat did not fire. Each reaches one unit before its owner sizes it.</summary>
public static class StageBlasts
{
    public static readonly Template Shot = new("ShotBlast", root => Hostile(root, AudioClipNames.enemyExplosion));

    public static readonly Template Pepper = new("PepperBlast", root => Hostile(root, AudioClipNames.cucumberBossPepperExplosion));

    public static readonly Template Dynamite = new("DynamiteBlast", root =>
    {
        Hostile(root, AudioClipNames.barrelExplode);
        Devastate(root);
    });

    /// <summary>On the cat's side: it hurts enemies and sets off other barrels. The barrel makes the noise.</summary>
    public static readonly Template Barrel = new("BarrelBlast", root =>
    {
        root.Layer = Layers.PlayerArea;
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1 });
        Flames(root, "blasts/fire", Palette.Gold);
        Pool(root.Add(new PlayerExplosion { explosionSound = AudioClipNames.none, applicatorsWrappers = root.Add<MultipleEntityEffectsApplicatorsWrapper>() }));
        Devastate(root);
    });

    /// <summary>All show: the end of a boss or a door.</summary>
    public static readonly Template Farewell = new("FarewellBlast", root =>
    {
        Flames(root, "blasts/fire", Palette.Gold);
        Pool(root.Add(new EnemyExplosion { explosionSound = AudioClipNames.barrelExplode }));
        Shake(root);
    });

    public static void Pool(Explosion explosion)
    {
        explosion.Owner.Add(new Poolable
        {
            mainComponent = explosion,
            OnInitialize = explosion.Initialize,
            OnResetBeforeActivation = explosion.ResetExplosion,
        });
    }

    private static void Hostile(SceneObject root, AudioClipNames sound)
    {
        root.Layer = Layers.EnemyArea;
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1 });
        Flames(root, "blasts/hostile", Palette.Magenta.Highlight);
        Pool(root.Add(new EnemyExplosion { explosionSound = sound, explosionObjectDeathTimer = 0.8f }));
    }

    private static void Flames(SceneObject root, string fireball, Color sparks)
    {
        var fire = root.Emit("Fire", Burst(fireball, [], 7, reach: 0.5f, size: 1.1f));
        fire.Lifetime = (0.22f, 0.42f);
        root.Emit("Ring", Wave(sparks, radius: 1.1f));
        root.Emit("Sparks", Burst("fx/spark", [sparks], 7, reach: 1.5f, size: 0.26f));
    }

    private static void Devastate(SceneObject root)
    {
        root.Add(new OnExplosionDestroyDestroyableGround { stampObject = DataAssets.Get<StampObject>("cat/crater") });
        Shake(root);
    }

    private static void Shake(SceneObject root)
    {
        var shake = root.Add(new ShakeSource { Amplitude = 0.5f, Duration = 0.4f });
        root.Require<Poolable>().OnResetBeforeActivation += shake.GenerateImpulse;
    }
}
