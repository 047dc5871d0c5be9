/*
 * Passes one trigger name to the listed animators in order; an empty list does nothing.
 */
namespace Vorpa;

/// <summary>Sets one trigger on several animators.</summary>
public class MultiAnimatorTrigger : Component
{
    public List<Animator> animators = [];

    public void TriggerAnimators(string name)
    {
        foreach (var animator in animators)
        {
            animator.SetTrigger(name);
        }
    }
}
