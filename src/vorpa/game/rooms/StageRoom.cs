namespace Vorpa;

/// <summary>A building block of a level, whose ground can be joined to that of its neighbours.</summary>
/// <remarks>A tool for level builders; play never uses it.</remarks>
public sealed class StageRoom : Component
{
    public List<MergeAreasPair> mergeAreasPairs = [];

    public void AssignAllChildrenMergeAreasPairsToThisRoom()
    {
        mergeAreasPairs.ForEach(pair => pair.stageRoomThisPairBelongsTo = null);
        mergeAreasPairs = GetAllInChildren<MergeAreasPair>();
        SetReferencesForMergeAreasPairs();
    }

    public void SetReferencesForMergeAreasPairs() => mergeAreasPairs.ForEach(pair => pair.SetReferences(this));

    public void DetectSpriteShapeControllersForAllMergeAreasPairs() => mergeAreasPairs.ForEach(pair => pair.DetectSpriteShapeController());

    public bool AreAllMergeAreasPairsMerged() => mergeAreasPairs.TrueForAll(pair => !pair.IsAlive() || pair.isMerged);

    public void MergeAllMergeAreasPairs()
    {
        // Merging adds the other room's pairs to the list.
        foreach (var pair in mergeAreasPairs.ToArray())
        {
            pair.MergeWithOverlappingMergeAreasPair();
        }
    }

    public override string ToString() => Owner.Name;

    /// <summary>Takes over the openings of a room whose ground has just been merged into a piece of this one's.</summary>
    internal void Absorb(StageRoom other, GroundSpline mergedPiece)
    {
        foreach (var pair in other.mergeAreasPairs.Where(pair => pair.spriteShapeController is { Owner.ActiveSelf: false }))
        {
            pair.spriteShapeController = mergedPiece;
        }

        if (other != this)
        {
            mergeAreasPairs.AddRange(other.mergeAreasPairs);
            other.mergeAreasPairs.Clear();
        }

        SetReferencesForMergeAreasPairs();
    }
}
