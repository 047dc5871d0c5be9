namespace QEL;

/// <summary>How many copies of a template the pool makes in advance, and what it does when they run out.</summary>
public class TemplateToPoolRecord
{
    private const int DefaultInstancesNum = 20;

    public Template objectToPool = null!;
    public int startingInstancesNum = DefaultInstancesNum;

    /// <summary>When the oldest copy is still in use: true makes a new one, false takes the oldest over.</summary>
    public bool dynamicallyExpand = true;

    public TemplateToPoolRecord()
    {
    }

    public TemplateToPoolRecord(Template objectToPool, int startingInstancesNum = DefaultInstancesNum, bool dynamicallyExpand = true)
    {
        this.objectToPool = objectToPool;
        this.startingInstancesNum = startingInstancesNum;
        this.dynamicallyExpand = dynamicallyExpand;
    }
}
