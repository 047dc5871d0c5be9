namespace QEL.Managers;

/// <summary>A component of which there is one, prepared exactly once: on creation or on first use, whichever comes first.</summary>
public abstract class Manager<T> : PreparableWrapper
    where T : Manager<T>
{
    private static readonly AppLocal<T?> instance = new(() => null);

    /// <summary>The one manager of its kind. Code that can run before there is one must ask <see cref="Prepared"/> first.</summary>
    public static T Instance
    {
        get
        {
            PrepareInstance();
            return instance.Value!;
        }
    }

    public static bool Prepared => instance.Value.IsAlive();

    public virtual void PrepareToStartSession()
    {
    }

    protected override void OnCreated()
    {
        if (!Prepared)
        {
            instance.Value = (T)this;
            Prepare();
        }
        else if (instance.Value != this)
        {
            Log.Error($"Duplicate manager {typeof(T).FullName} - Destroy action");
            Owner.Destroy();
        }
    }

    private static void PrepareInstance()
    {
        if (Prepared)
        {
            return;
        }

        instance.Value = Scenes.Find<T>();
        if (instance.Value is null)
        {
            Log.Error($"One active {typeof(T).FullName} must exist on an object of the scene, but there is none.");
            return;
        }

        instance.Value.PrepareBeforeAwake();
    }
}
