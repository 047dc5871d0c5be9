/*
 * Counts a collected key towards the doors in AllDoors, then marks it in the GUI, reports it and
 * destroys the pickup.
 */
namespace Vorpa;

/// <summary>A snack that opens doors. Keys of the same kind are equal.</summary>
public class KeyItemEntity : ItemEntity
{
    public Template? collectParticle;
    public GameplayKeyType keyType;
    public Sprite keyNormalSprite = null!;
    public Sprite keyTransparentSprite = null!;

    public KeyItemEntity()
    {
        quantity = 1;
    }

    /// <summary>The foods that doors ask for.</summary>
    public enum GameplayKeyType
    {
        Pizza,
        Burger,
        Sushi,
    }

    public override bool Equals(object? obj) => obj is KeyItemEntity other && other.keyType == keyType;

    /// <summary>
    /// Must agree with Equals: both use keyType alone, so equal keys share a hash.
    /// </summary>
    public override int GetHashCode() => keyType.GetHashCode();

    protected override void OnCollectAction()
    {
        var keys = GameplayKeysManager.Instance;
        // One key counts for several doors at once: a pizza brings two pizza doors a step closer,
        // until one opens and takes it back from the other.
        foreach (var door in keys.AllDoors)
        {
            door.TryToUseKeyOnDoor(this);
        }

        keys.SetKeyGuiAsCollected(this);
        FeedbackHandler.Feedback(UserFeedbackType.CollectKey);
        ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.KeyCollected, keyType.ToString());
        collectParticle?.Instantiate(Transform.Position);
        Destroy();
    }
}
