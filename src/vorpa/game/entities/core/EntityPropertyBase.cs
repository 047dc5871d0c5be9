namespace Vorpa;

/// <summary>One behaviour of the <see cref="Entity"/> on the same object.</summary>
public abstract class EntityPropertyBase : BehaviourWrapper
{
    public Entity entity { get; private set; } = null!;

    public Animator? animator => entity?.animator;

    public virtual void Prepare()
    {
    }

    /// <summary>Receives the <see cref="EntityEvents"/>.</summary>
    public virtual void CatchEvent(string name)
    {
    }

    protected override void OnCreated()
    {
        entity = Require<Entity>();
    }

    protected override void OnStart()
    {
        Prepare();
    }
}
