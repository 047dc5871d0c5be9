/*
 * Names the kinds of scene object as strings, such as the Player tag by which FollowCamera and
 * SmoothZoom find the cat's body. Tags can be finer than Layers: boxes, barrels, bumpers and doors
 * share the layer Prop but have a tag each.
 */
namespace Vorpa;

/// <summary>What an object is, as those that touch it need to know.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Bullet = "Bullet";
    public const string EnemyBullet = "EnemyBullet";
    public const string Ground = "Ground";
    public const string DestroyableGround = "DestroyableGround";
    public const string Box = "Box";
    public const string Barrel = "Barrel";
    public const string Bumper = "Bumper";
    public const string Door = "Door";
    public const string Key = "Key";
    public const string Coin = "Coin";
    public const string Exit = "Exit";
    public const string Shop = "Shop";
    public const string SpawnPoint = "SpawnPoint";
    public const string ExitRewardSpawnPointer = "ExitRewardSpawnPointer";
}
