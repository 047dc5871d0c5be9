namespace QEL.Managers;

/// <summary>Lends out copies of templates, so that nothing is built or destroyed during play. Deactivating a copy gives it back.</summary>
public class ObjectPoolingManager : Manager<ObjectPoolingManager>
{
    private const string GeneralPoolName = "general pool";
    private const string RunTimePoolName = "run-time pool";

    public List<TemplateToPoolRecord> generalTemplatesPool = [];

    // The front of each queue is the copy that was handed out longest ago, and so the likeliest to be free.
    private readonly Dictionary<Template, Queue<PoolableAbstract>> objectsInstances = [];
    private readonly Dictionary<Template, TemplateToPoolRecord> templatesToRecords = [];

    /// <summary>Throws every copy away and fills the pool afresh from the general records and the given ones.</summary>
    public void PreparePool(List<TemplateToPoolRecord>? additionalRecords = null, string additionalPoolName = "")
    {
        DestroyAllObjectsInstancesInPool();
        templatesToRecords.Clear();
        AddRecords(generalTemplatesPool, GeneralPoolName);
        AddRecords(additionalRecords ?? [], additionalPoolName + " pool");
    }

    public void AddTemplateToPool(Template template, int startingInstancesNum)
    {
        AddTemplateToPoolRecord(new TemplateToPoolRecord(template, startingInstancesNum), 0, RunTimePoolName);
    }

    /// <summary>An active copy, placed and reset.</summary>
    public PoolableAbstract GetPoolable(Template template, Vector2 position = default, float rotation = 0)
    {
        var copy = GetDirtyPoolable(template) ?? throw new InvalidOperationException($"{template.Name} cannot be pooled.");
        return ResetPoolableBeforeReturning(copy, position, rotation);
    }

    public SceneObject GetPooledObject(Template template, Vector2 position = default, float rotation = 0)
    {
        return GetPoolable(template, position, rotation).Owner;
    }

    public Component GetMainComponent(Template template, Vector2 position = default, float rotation = 0)
    {
        return GetPoolable(template, position, rotation).mainComponent!;
    }

    public void DoOnEveryInstanceOfTemplateInPool(Template template, Action<PoolableAbstract> action)
    {
        if (objectsInstances.TryGetValue(template, out var copies))
        {
            Visit(copies, action);
        }
    }

    public void DeactivateAllObjectsInstancesInPool() => Visit(AllCopies(), copy => copy.Owner.SetActive(false));

    public void DestroyAllObjectsInstancesInPool()
    {
        Visit(AllCopies(), copy => copy.Owner.Destroy());
        objectsInstances.Clear();
    }

    private static void Visit(IEnumerable<PoolableAbstract> copies, Action<PoolableAbstract> action)
    {
        // Over a snapshot: a copy that is switched off may well ask the pool for a parting effect.
        foreach (var copy in copies.Where(copy => copy.IsAlive()).ToArray())
        {
            action(copy);
        }
    }

    private static PoolableAbstract ResetPoolableBeforeReturning(PoolableAbstract copy, Vector2 position, float rotation)
    {
        // Placed first, so that it does not wake up, sound and touch things where it last died.
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Owner.SetActive(true);
        copy.ResetBeforeActivation();
        return copy;
    }

    private IEnumerable<PoolableAbstract> AllCopies() => objectsInstances.Values.SelectMany(copies => copies);

    private void AddRecords(List<TemplateToPoolRecord> records, string poolName)
    {
        for (var index = 0; index < records.Count; index++)
        {
            AddTemplateToPoolRecord(records[index], index, poolName);
        }
    }

    private void AddTemplateToPoolRecord(TemplateToPoolRecord? record, int index, string poolName)
    {
        if (record?.objectToPool is not { } template)
        {
            Log.Error($"Pooling manager got some missing reference in {poolName} records to pool at index: {index}.");
            return;
        }

        var copies = QueueOf(record);
        for (var count = copies.Count; count < record.startingInstancesNum; count++)
        {
            ExpandObjectPool(template);
        }
    }

    /// <summary>The queue of the record's template. The first record to ask for it is the one that stays in force.</summary>
    private Queue<PoolableAbstract> QueueOf(TemplateToPoolRecord record)
    {
        if (!objectsInstances.TryGetValue(record.objectToPool, out var copies))
        {
            copies = [];
            objectsInstances.Add(record.objectToPool, copies);
            templatesToRecords[record.objectToPool] = record;
        }

        return copies;
    }

    private PoolableAbstract? ExpandObjectPool(Template template)
    {
        var created = template.Instantiate(Vector2.Zero, Owner);
        var copy = created.Get<PoolableAbstract>();
        copy?.Initialize();
        created.SetActive(false);

        if (copy is null)
        {
            AnalyticsManager.NotifyException($"{template.Name} has no {nameof(PoolableAbstract)} component, so it cannot be pooled.");
            return null;
        }

        QueueOf(new TemplateToPoolRecord(template, startingInstancesNum: 1)).Enqueue(copy);
        return copy;
    }

    private PoolableAbstract? GetDirtyPoolable(Template template)
    {
        if (!objectsInstances.TryGetValue(template, out var copies))
        {
            AnalyticsManager.NotifyException(
                $"{template.Name} is not in the pool and is taken on its own. Add it to the general or the world pool.");
            return ExpandObjectPool(template);
        }

        // A borrower may have destroyed its copy, or taken it along into a level that was unloaded.
        while (copies.TryPeek(out var front) && !front.IsAlive())
        {
            copies.Dequeue();
        }

        if (!copies.TryPeek(out var oldest) || (oldest.Owner.ActiveSelf && templatesToRecords[template].dynamicallyExpand))
        {
            return ExpandObjectPool(template);
        }

        copies.Enqueue(copies.Dequeue());
        return oldest;
    }
}
