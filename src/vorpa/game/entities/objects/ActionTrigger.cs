namespace Vorpa;

/// <summary>Runs actions as the cat enters and leaves a zone.</summary>
public class ActionTrigger : Component
{
    public Action? ActionOnEnter;
    public Action? ActionOnExit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            ActionOnEnter?.Invoke();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            ActionOnExit?.Invoke();
        }
    }
}
