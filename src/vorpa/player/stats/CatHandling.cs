namespace VorpaPlayer;

/// <summary>The numbers that decide how the cat flies.</summary>
public class CatHandling : DataAssetBase
{
    /// <summary>The drags, in screen units, of the weakest and the strongest shot. The picture is about 1080 wide.</summary>
    public float leastCharge;
    public float fullCharge;

    /// <summary>Against gravity and drag, it should lift the cat seven to nine units.</summary>
    public float fullRecoilSpeed;
    public float fullShellSpeed;

    /// <summary>The fastest that shots can make the cat, along each axis.</summary>
    public Vector2 speedCap;
    public float airDrag;
    public float friction;
    public float aimTimeScale;
    public float reloadTime;

    /// <summary>How long a kind of enemy is harmless after one of its kind has hit.</summary>
    public float groupDamageCooldown;
}
