namespace Vorpa.Platform;

/// <summary>
/// Takes over drawing the nearest bones of the rig on its object, so that other things can be sorted between the two halves.
/// </summary>
/// <param name="firstBone">The furthest bone that belongs to the front.</param>
public sealed class RigFront(string firstBone) : Renderer
{
    private Rig rig = null!;

    protected override void OnCreated()
    {
        rig = Require<Rig>();
        rig.SplitAt(firstBone);
    }

    protected override void Draw(DrawList list) => rig.DrawFront(list);
}
