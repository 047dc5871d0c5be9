namespace Vorpa;

/// <summary>Counts every event of its kind.</summary>
public sealed class TaskNoParameter : TaskBase
{
    public override bool IsActionCorrect(string actionType, ReadOnlySpan<string> parameters) => actionType == desiredActionType;
}
