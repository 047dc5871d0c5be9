namespace Vorpa;

/// <summary>Makes an enemy that hurts by touch alone bristle as its target comes close.</summary>
public class WarningEntityProperty : EntityPropertyBase
{
    private const string WarnTrigger = "Warn";

    public override void CatchEvent(string name)
    {
        if (name == EntityEvents.TargetInRange)
        {
            animator?.SetTrigger(WarnTrigger);
        }
    }
}
