/*
 * Switches sprites, skeletons and particle emitters on or off for a whole object tree, and keeps a
 * "destroyed" state in an object's name. The tree operations get their components from AllUnder,
 * which gives an empty list for a missing or dead root, so their loops simply do nothing. The
 * destroyed mark is the name itself: MarkAsDestroyed writes it, IsDestroyed compares against it,
 * and Respawn overwrites it. The animator helpers pass their question on to the animator.
 */
namespace QEL.Utils;

/// <summary>Operations on everything active under a scene object. A missing object is left alone.</summary>
public static class SceneObjectUtils
{
    private const string DestroyedMark = "destroyed:true";

    /// <summary>
    /// Null and dead objects count as destroyed too. The name is read only after the alive check
    /// has passed.
    /// </summary>
    public static bool IsDestroyed(SceneObject? sceneObject) => !sceneObject.IsAlive() || sceneObject.Name == DestroyedMark;

    /// <summary>Destruction waits for the end of the frame; the mark lets others know at once.</summary>
    public static void MarkAsDestroyed(SceneObject sceneObject) => sceneObject.Name = DestroyedMark;

    /// <summary>
    /// Replacing the name is what removes the destroyed mark; nothing else about the object changes
    /// here.
    /// </summary>
    public static void Respawn(SceneObject sceneObject, string newName) => sceneObject.Name = newName;

    public static bool AnimatorHasTrigger(Animator animator, string triggerName) => animator.HasTrigger(triggerName);

    public static bool AnimatorHasParam(Animator animator, string paramName) => animator.HasParameter(paramName);

    public static bool AnimatorHasState(Animator animator, string stateName) => animator.HasState(stateName);

    public static void TriggerAnimatorIfItExists(Animator animator, string paramName)
    {
        // Asking first makes an unknown trigger a silent no-op.
        if (AnimatorHasTrigger(animator, paramName))
        {
            animator.SetTrigger(paramName);
        }
    }

    public static void ToggleSpriteRenderers(SceneObject? root, bool enabled)
    {
        foreach (var renderer in AllUnder<SpriteRenderer>(root))
        {
            renderer.Enabled = enabled;
        }
    }

    /// <summary>A hidden skeleton keeps playing, so that its animation events still fire.</summary>
    public static void ToggleSkeletonRenderers(SceneObject? root, bool enabled)
    {
        foreach (var rig in AllUnder<Rig>(root))
        {
            // Only alpha changes, and it is set outright: a rig at alpha 0.5 that is hidden and
            // shown again comes back at 1.
            rig.Color = rig.Color with { A = enabled ? 1 : 0 };
        }
    }

    public static void EnableSpriteRenderers(SceneObject? root) => TogglePictures(root, true);

    public static void DisableSpriteRenderers(SceneObject? root) => TogglePictures(root, false);

    public static void PlayParticles(SceneObject? root)
    {
        foreach (var particles in AllUnder<ParticleEmitter>(root))
        {
            // The list already holds the nested emitters, so each one is started by its own turn
            // in the loop.
            particles.Play(withChildren: false);
        }
    }

    public static void StopParticles(SceneObject? root, ParticleStopBehavior particleSystemStopBehavior = ParticleStopBehavior.StopEmitting)
    {
        foreach (var particles in AllUnder<ParticleEmitter>(root))
        {
            if (particleSystemStopBehavior == ParticleStopBehavior.StopEmittingAndClear)
            {
                particles.Clear(withChildren: false);
            }
            else
            {
                particles.Stop(withChildren: false);
            }
        }
    }

    /// <summary>Gives a run of children's images the sprite, and returns the index after the run.</summary>
    public static int FillChildsImageWithSprite(Transform transform, Sprite sprite, int startIndex, int count)
    {
        var parent = transform.Owner;
        // The end is exclusive: start 2 and count 3 fill children 2, 3 and 4 and return 5, ready
        // to be the next start. A negative count fills nothing and returns the start.
        var end = startIndex + Math.Max(count, 0);
        for (var index = startIndex; index < end; index++)
        {
            var child = parent.Children[index];
            // A child without an Image stops the run with an exception, and the children before it
            // keep their new sprite.
            var image = child.Get<Image>()
                ?? throw new InvalidOperationException(
                    $"Object {child.Name} should have Image component. (object is child of {parent.Name})");
            image.Sprite = sprite;
        }

        return end;
    }

    private static void TogglePictures(SceneObject? root, bool enabled)
    {
        ToggleSpriteRenderers(root, enabled);
        ToggleSkeletonRenderers(root, enabled);
    }

    private static List<T> AllUnder<T>(SceneObject? root)
        where T : Component
    {
        return root.IsAlive() ? root.GetAllInChildren<T>() : [];
    }
}
