namespace Vorpa.Platform;

/// <summary>Whether a scene joins the loaded ones or replaces them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}

/// <summary>A load or unload under way. It is carried out at the start of a later frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Where the progress of a load stays until its activation is allowed.</summary>
    public const float HeldProgress = 0.9f;

    private readonly Action work;

    internal SceneOperation(Action work)
    {
        this.work = work;
    }

    public event Action? Completed;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        Progress = HeldProgress;
        if (!AllowActivation)
        {
            return;
        }

        IsDone = true;
        Progress = 1;
        try
        {
            work();
            Completed?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
