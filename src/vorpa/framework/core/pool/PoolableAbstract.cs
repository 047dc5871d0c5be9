namespace QEL;

/// <summary>Makes an object fit for the pool: set up once, reset at every hand-out, and able to ride along on something else.</summary>
public abstract class PoolableAbstract : BehaviourWrapper
{
    /// <summary>What <see cref="ObjectPoolingManager.GetMainComponent"/> hands out.</summary>
    public Component? mainComponent;

    private TransformFollower? transformFollower;
    private BoneFollower? boneFollower;
    private Routine? vanishWatch;

    public virtual void Initialize()
    {
        boneFollower = Get<BoneFollower>();
        transformFollower = Get<TransformFollower>();
    }

    public virtual void ResetBeforeActivation()
    {
        // A copy taken over while in use must not vanish with what it followed before.
        StopCoroutineSafe(vanishWatch);
        boneFollower?.Enabled = false;
        transformFollower?.Enabled = false;
    }

    public void FollowTransform(Transform transformToFollow)
    {
        transformFollower ??= Owner.Add<TransformFollower>();
        transformFollower.Prepare(transformToFollow);
        transformFollower.Enabled = true;
        VanishWith(transformToFollow.Owner);
    }

    public void FollowBone(
        Rig skeleton, string boneName, bool followBoneRotation, bool followXYPosition, bool followSkeletonFlip, bool followLocalScale)
    {
        FollowBone(skeleton, [boneName], followBoneRotation, followXYPosition, followSkeletonFlip, followLocalScale);
    }

    /// <summary>Follows the first of the named bones that the skeleton has.</summary>
    public void FollowBone(
        Rig skeleton,
        IEnumerable<string> boneNames,
        bool followBoneRotation,
        bool followXYPosition,
        bool followSkeletonFlip,
        bool followLocalScale)
    {
        if (boneNames.FirstOrDefault(skeleton.HasBone) is not { } boneName)
        {
            Log.Error($"No bone of a proper name was found to follow on {skeleton.Owner.Name}.");
            return;
        }

        boneFollower ??= Owner.Add<BoneFollower>();
        boneFollower.Rig = skeleton;
        boneFollower.BoneName = boneName;
        boneFollower.FollowsRotation = followBoneRotation;
        boneFollower.FollowsPosition = followXYPosition;
        boneFollower.FollowsFlip = followSkeletonFlip;
        boneFollower.FollowsScale = followLocalScale;
        boneFollower.Enabled = true;
        VanishWith(skeleton.Owner);
    }

    private void VanishWith(SceneObject followed)
    {
        StopCoroutineSafe(vanishWatch);
        vanishWatch = StartRoutine(DeactivateOnFollowedObjectDestroyedOrDisabled(followed));
    }

    private IEnumerator DeactivateOnFollowedObjectDestroyedOrDisabled(SceneObject followed)
    {
        while (followed.IsAlive() && followed.IsActive)
        {
            yield return null;
        }

        Owner.SetActive(false);
    }
}
