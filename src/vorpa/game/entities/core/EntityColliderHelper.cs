namespace Vorpa;

/// <summary>Sits beside a collider, says which entity it belongs to and passes its contacts on.</summary>
public class EntityColliderHelper : Component
{
    public Entity? entity;

    protected override void OnCreated()
    {
        entity ??= GetInParent<Entity>();
        if (entity is null)
        {
            Log.Error($"{this} has no entity link set; collisions may misbehave.");
        }
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        entity?.ReceiveContactStart(collision);
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        entity?.ReceiveContactStay(collision);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        entity?.ReceiveOverlapStart(other);
    }
}
