namespace Vorpa;

/// <summary>The wild-mode modifiers. Every world offers all of them.</summary>
public class RunModifiersContentData : ContentDataBase
{
    public List<RunModifierDataRecord> runModifiers = [];

    public override IReadOnlyList<ContentDataListInfo> ListNames { get; } = [new(nameof(runModifiers), typeof(RunModifierDataRecord))];
}
