namespace QEL.Saves;

/// <summary>The life of a challenge's task, in order.</summary>
public enum TaskState
{
    Inactive,
    Active,
    Completed,
    CompletionAnimationShown,
}

/// <summary>The state of one task, which outlasts runs.</summary>
public class TaskGeneralSaveObject(string id)
{
    public string id = id;
    public TaskState state;
}
