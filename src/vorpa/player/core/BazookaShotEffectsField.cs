/*
 * Holds an effect template with its chance, and rolls once per call to decide whether a pooled
 * instance appears at the given position.
 */
namespace VorpaPlayer;

/// <summary>Something that may appear at the muzzle with each shot.</summary>
public class BazookaShotEffectsField(Template effect, float chanceToSpawn, UserFeedbackType feedbackType = default)
{
    public Template effect = effect;
    public float chanceToSpawn = chanceToSpawn;
    public UserFeedbackType feedbackType = feedbackType;

    public BazookaShotEffectsField Copy() => new(effect, chanceToSpawn, feedbackType);

    public void TryToSpawn(Vector2 position)
    {
        if (!MathUtils.RandomChance(chanceToSpawn))
        {
            return;
        }

        ObjectPoolingManager.Instance.GetPooledObject(effect, position);
        // Feedback depends on the same roll, so it accompanies a spawned effect and never comes
        // alone; Invalid means an effect without feedback.
        if (feedbackType != UserFeedbackType.Invalid)
        {
            FeedbackHandler.Feedback(feedbackType, position);
        }
    }
}
