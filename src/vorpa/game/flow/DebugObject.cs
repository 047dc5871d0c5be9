namespace Vorpa;

/// <summary>Marks an object that is there only for editing: it removes itself before it can take part in play.</summary>
public sealed class DebugObject : Component
{
    protected override void OnCreated() => Owner.DestroyNow();
}
