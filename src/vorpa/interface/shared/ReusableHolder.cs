namespace QEL.Gui;

/// <summary>The shared parts that an element uses, and where the borrowed ones came from.</summary>
public class ReusableHolder : Component
{
    public List<string> reusables = [];

    private readonly List<TransformSnapshot> snapshotList = [];

    public List<string> Reusables => reusables;

    public List<TransformSnapshot> SnaphotList => snapshotList;

    public bool NotEmpty() => reusables.Count > 0;

    public bool Has(string name) => reusables.Contains(name);

    public bool Add(string name)
    {
        if (Has(name))
        {
            return false;
        }

        reusables.Add(name);
        return true;
    }

    public void MakeSnapshot(IEnumerable<GuiElement> parts)
    {
        snapshotList.Clear();
        foreach (var part in parts)
        {
            snapshotList.Add(new TransformSnapshot(part.Transform, part.Owner.Parent, part.Owner.SiblingIndex, part.Owner.ActiveSelf));
        }
    }

    /// <summary>Gives the borrowed parts back, and returns the names of those that had been off.</summary>
    public List<string> RevertReusables(GuiElement context)
    {
        TryTransferSnapshots(context);
        var wereOff = snapshotList.Where(snapshot => !snapshot.active).Select(snapshot => snapshot.Name).ToList();
        snapshotList.ForEach(snapshot => snapshot.Apply());
        snapshotList.Clear();
        return wereOff;
    }

    /// <summary>Leaves it to whatever has taken over from the context to give back the parts that both use.</summary>
    public bool TryTransferSnapshots(GuiElement context)
    {
        var gui = GuiManager.Instance;

        // A popup may close beneath a dialog that has borrowed from it.
        var dialogAbove = context is Popup ? gui.GetCurrentDialog() : null;
        var successor = dialogAbove ?? gui.GetCorrespondingCurrentItem(context);
        return successor != null && successor != context && TransferSnapshots(successor);
    }

    public bool TransferSnapshots(GuiElement newContext)
    {
        if (newContext.Reusables is { } heir)
        {
            var shared = snapshotList.FindAll(mine => heir.snapshotList.Exists(theirs => theirs.Name == mine.Name));
            snapshotList.RemoveAll(shared.Contains);
            heir.snapshotList.AddRange(shared);
        }

        return true;
    }

    /// <summary>Where a shared part was, and whether it was on, before it was borrowed.</summary>
    public sealed record TransformSnapshot(Transform transform, SceneObject? parent, int siblingIndex, bool active)
    {
        public string Name => transform.Owner.Name;

        public void Apply()
        {
            transform.Owner.SetParent(parent, keepWorldPose: false);
            transform.Owner.SiblingIndex = siblingIndex;
            transform.Owner.SetActive(active);
        }
    }
}
