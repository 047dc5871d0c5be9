namespace Vorpa;

/// <summary>Something that the cat collects, once, by touching it.</summary>
public class ItemEntity : Entity
{
    public int quantity;
    public Action? OnCollectEvent;

    private bool collected;

    protected override void OnOverlapStart(Collider collider)
    {
        if (collected || collider.Owner.Tag != playerTag)
        {
            return;
        }

        collected = true;
        OnCollectEvent?.Invoke();
        OnCollectAction();
    }

    protected virtual void OnCollectAction()
    {
    }

    /// <summary>A pickup is no kill.</summary>
    protected override void OnDestroyAction(Action destroy)
    {
        destroy();
    }

    /// <summary>Leaves a pooled sparkle behind and goes.</summary>
    protected void VanishInto(Template? particle)
    {
        if (particle is not null)
        {
            ObjectPoolingManager.Instance.GetPooledObject(particle, Transform.Position);
        }

        Destroy();
    }
}
