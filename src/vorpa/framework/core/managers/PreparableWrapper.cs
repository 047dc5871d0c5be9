namespace QEL;

/// <summary>A component with a one-time preparation, which may be needed before its creation callback has run.</summary>
public class PreparableWrapper : BehaviourWrapper
{
    public virtual void Prepare()
    {
    }

    public virtual void PrepareBeforeAwake() => Prepare();
}
