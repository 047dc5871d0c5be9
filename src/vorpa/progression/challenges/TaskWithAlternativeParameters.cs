using System.Runtime.InteropServices;

namespace Vorpa;

/// <summary>Counts the events of its kind that name any one of several things.</summary>
public sealed class TaskWithAlternativeParameters : TaskBase
{
    public List<string> conditionParameters = [];

    public override bool IsActionCorrect(string actionType, ReadOnlySpan<string> parameters)
    {
        return actionType == desiredActionType && parameters.ContainsAny(CollectionsMarshal.AsSpan(conditionParameters));
    }

    public override string ToString() => $"{base.ToString()} Desired condition parameters one of: {string.Join(",", conditionParameters)}";
}
