namespace Vorpa;

/// <summary>Sits beside an entity's animator and passes the events of its clips on.</summary>
public class EntityAnimatorHelper : Component
{
    public Entity? entity;

    public void AnimationEvent(string name, float value = 0)
    {
        entity?.TriggerEventAction(name, value);
    }

    protected override void OnCreated()
    {
        if (entity is null)
        {
            Log.Error($"{this} has no entity link set; animations may misbehave.");
        }

        Require<Rig>().EventRaised += moment => AnimationEvent(moment.Name, moment.Value);
    }
}
