namespace VorpaPlayer;

/// <summary>The rule that a <see cref="PlayerCustomPowerup"/> bends, with the values that each takes.</summary>
public enum CustomType
{
    BulletFullCharge = 1,
    CatWithoutGravity = 2,
    CatGlueToWall = 3,

    /// <summary>The shells' gravity.</summary>
    BulletWithGravity = 10001,

    /// <summary>A factor on the speed of time while aiming.</summary>
    BulletExtraSlowMode = 10002,

    /// <summary>A factor on damage.</summary>
    BulletNoSlowMode = 10003,

    /// <summary>A percentage of the maximum health.</summary>
    CatPercentHeal = 10004,

    /// <summary>A factor on the enemies' speed.</summary>
    OpponentSpeedChange = 10005,

    /// <summary>A factor on the coins' range.</summary>
    CoinsExtraFollowRange = 10006,

    /// <summary>Factors on gravity and recoil.</summary>
    CatHighGravity = 20002,

    /// <summary>Factors on size and damage.</summary>
    CatSizeChange = 20003,

    /// <summary>Factors on the speed and the gravity of enemy shots.</summary>
    OpponentBulletSlowdown = 20004,

    /// <summary>Each shell's sideways offset; factors on hit and explosion damage.</summary>
    DoubleBullet = 30001,

    /// <summary>The number of shells; the first one's angle; the angle between them; factors on hit and explosion damage.</summary>
    BulletSpawnModifier = 50001,
}
