namespace Vorpa;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Meets everything.</summary>
    public const int Default = 0;

    /// <summary>Solid ground: stops bodies, sight and blasts.</summary>
    public const int Ground = 1;

    /// <summary>Ground that blasts dig away. Until they have, it stops bodies, sight and blasts as solid ground does.</summary>
    public const int DestroyableGround = 2;
    public const int Player = 3;
    public const int Enemy = 4;

    /// <summary>Boxes, barrels, bumpers and doors.</summary>
    public const int Prop = 5;
    public const int PlayerBullet = 6;
    public const int EnemyBullet = 7;

    /// <summary>Coins, keys and items.</summary>
    public const int Pickup = 8;

    /// <summary>The cat's blasts, auras and clouds.</summary>
    public const int PlayerArea = 9;

    /// <summary>Hostile blasts, clouds and blades.</summary>
    public const int EnemyArea = 10;
    public const int SpawnPoint = 11;

    /// <summary>Rests on the ground and meets nothing else.</summary>
    public const int Debris = 12;

    /// <summary>Meets only itself, and so keeps a pack of chasers from merging into one.</summary>
    public const int Pack = 13;

    /// <summary>All ground: what can be stood on, and what neither sight nor blasts pass through.</summary>
    public static LayerMask AnyGround => LayerMask.Of(Ground, DestroyableGround);

    public static void SetUpContacts()
    {
        Physics.SetPartners(Player, Ground, DestroyableGround, Enemy, Prop, EnemyBullet, Pickup, EnemyArea);
        Physics.SetPartners(Enemy, Ground, DestroyableGround, Prop, PlayerBullet, PlayerArea);
        Physics.SetPartners(Prop, Ground, DestroyableGround, Prop, PlayerBullet, EnemyBullet, Pickup, PlayerArea);
        Physics.SetPartners(PlayerBullet, Ground, DestroyableGround);
        Physics.SetPartners(EnemyBullet, Ground, DestroyableGround, PlayerArea);
        Physics.SetPartners(Pack, Pack);
        Physics.SetPartners(Debris, Ground, DestroyableGround);
        Physics.SetPartners(Pickup, Ground, DestroyableGround);
        Physics.SetPartners(DestroyableGround, PlayerArea, EnemyArea);
    }
}
