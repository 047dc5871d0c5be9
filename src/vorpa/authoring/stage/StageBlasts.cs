using static QEL.Sounds.AudioClipNames;

namespace Vorpa.Authoring;

/// <summary>The explosions that the cat did not fire.</summary>
public static class StageBlasts
{
    public static readonly Template Shot = new("ShotBlast", root => Blasts.Build(root, new EnemyExplosion(), digs: false));

    public static readonly Template Pepper = new("PepperBlast", root =>
    {
        Blasts.Build(root, new EnemyExplosion { explosionSound = cucumberBossPepperExplosion }, digs: false);
    });

    public static readonly Template Dynamite =
        new("DynamiteBlast", root => Heavy(root, new EnemyExplosion { explosionSound = barrelExplode }));

    /// <summary>On the cat's side: it hurts enemies and sets off other barrels. The barrel makes the noise.</summary>
    public static readonly Template Barrel = new("BarrelBlast", root => Friendly(root, none));

    /// <summary>All show: the end of a boss or a door. Without its circle it reaches nothing.</summary>
    public static readonly Template Farewell = new("FarewellBlast", root =>
    {
        Friendly(root, barrelExplode);
        root.Require<CircleCollider>().RemoveNow();
    });

    private static void Friendly(SceneObject root, AudioClipNames sound)
    {
        Heavy(root, new PlayerExplosion { explosionSound = sound });
    }

    private static void Heavy(SceneObject root, Explosion explosion)
    {
        Blasts.Build(root, explosion, digs: true);
        var shake = root.Add(new ShakeSource { Amplitude = 0.5f, Duration = 0.4f });
        root.Require<Poolable>().OnResetBeforeActivation += shake.GenerateImpulse;
    }
}
