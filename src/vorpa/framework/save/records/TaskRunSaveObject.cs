namespace QEL.Saves;

/// <summary>The progress of one task within the current run.</summary>
public class TaskRunSaveObject(string id)
{
    public string id = id;
    public int collected;
}
