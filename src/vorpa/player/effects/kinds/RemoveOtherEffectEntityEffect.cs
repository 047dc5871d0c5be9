namespace VorpaPlayer;

/// <summary>Ends another effect early, and leaves nothing of its own.</summary>
public class RemoveOtherEffectEntityEffect : EntityEffectAbstract
{
    /// <summary>Lets the rest of the hit land while the other effect is still there.</summary>
    private const float RemovalDelay = 0.05f;

    public EntityEffectAbstract effectToBeRemoved = null!;

    public override void OnApplicatorEnter(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
        if (!applicator.AppliedEffects.ContainsKey(handler) && handler.FirstOf(effectToBeRemoved) is { } instance)
        {
            handler.StartDelayedCoroutine(instance.Remove, RemovalDelay);
        }
    }
}
