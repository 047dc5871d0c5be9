namespace VorpaPlayer;

/// <summary>A pooled cloud whose size follows one of the cat's stat modifiers.</summary>
public class MultipleEntityEffectsApplicatorsWithSizeChangeWrapper : MultipleEntityEffectsApplicatorsWrapper
{
    public SimplePoolable poolableComponent = null!;
    public PlayerStatsModifier sizeModifier;

    /// <summary>How long before the cloud's end its emitters stop, so that it thins out instead of vanishing.</summary>
    public float particleFadeOutTime = 1f;

    private List<ParticleEmitter> emitters = [];

    public void Prepare(Transform? transformToFollow = null, bool forceVectorOneScale = false)
    {
        if (transformToFollow is not null)
        {
            poolableComponent.FollowTransform(transformToFollow);
        }

        var growth = forceVectorOneScale ? 0f : GameManager.Instance.player.playerStats.GetStatModifier(sizeModifier);
        Transform.LocalScale = new Vector2(1f + growth);
    }

    /// <summary>Models list the template's prototype, which answers by spawning a real cloud.</summary>
    public override void OnApplicatorsHandlerEnter(EntityEffectsApplicatorsHandler handler)
    {
        var template = Template.Find(Owner.Name)!;
        var cloud = ObjectPoolingManager.Instance.GetPooledObject(template, handler.Transform.Position);
        cloud.Require<MultipleEntityEffectsApplicatorsWithSizeChangeWrapper>().Prepare();
    }

    protected override void AdditionalOnAwake() => emitters = GetAllInChildren<ParticleEmitter>(includeInactive: true);

    /// <summary>The lifetime is read at every hand-out, because power-ups lengthen it.</summary>
    protected override void AfterEnable()
    {
        base.AfterEnable();
        foreach (var emitter in emitters)
        {
            emitter.Duration = poolableComponent.DeactivationTimerInSeconds - particleFadeOutTime;
        }
    }
}
