namespace Vorpa;

/// <summary>Counts the events of its kind that name one particular thing.</summary>
public sealed class TaskWithParameter : TaskBase
{
    public string conditionParameter = "";

    public override bool IsActionCorrect(string actionType, ReadOnlySpan<string> parameters)
    {
        return actionType == desiredActionType && parameters.Contains(conditionParameter);
    }

    public override string ToString() => $"{base.ToString()} Desired condition parameter: {conditionParameter}";
}
