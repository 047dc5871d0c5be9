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
    /// <summary>Where the progress of a load stays, with the scene built but asleep, until its activation is allowed.</summary>
    public const float HeldProgress = 0.9f;

    private readonly Action finish;
    private Action? prepare;

    internal SceneOperation(Action? prepare, Action finish)
    {
        this.prepare = prepare;
        this.finish = finish;
    }

    public event Action? Completed;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        try
        {
            prepare?.Invoke();
            prepare = null;
            Progress = HeldProgress;
            if (AllowActivation)
            {
                End();
                finish();
                Completed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            End();
            Log.Exception(exception);
        }
    }

    private void End()
    {
        IsDone = true;
        Progress = 1;
    }
}
