namespace Vorpa.Authoring;

/// <summary>Wires bullets and explosions to the pool, which sets them up once and resets them at every hand-out.</summary>
public static class Pooling
{
    public static Poolable MakePoolable(this Bullet bullet) => Wire(bullet, bullet.Initialize, bullet.ResetBullet);

    public static Poolable MakePoolable(this Explosion explosion) => Wire(explosion, explosion.Initialize, explosion.ResetExplosion);

    private static Poolable Wire(Component main, Action initialize, Action reset) =>
        main.Owner.Add(new Poolable { mainComponent = main, OnInitialize = initialize, OnResetBeforeActivation = reset });
}
