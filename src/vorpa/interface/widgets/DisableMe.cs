namespace QEL.Gui;

/// <summary>Hides its object once it has been shown for long enough in all.</summary>
public sealed class DisableMe : Component
{
    public float disableTimer = 10;
    public bool useUnscaledTime = true;

    /// <summary>Reset it to show the object for another spell.</summary>
    public float Timer { get; set; }

    protected override void OnUpdate()
    {
        Timer += Time.DeltaOn(useUnscaledTime);
        if (Timer >= disableTimer)
        {
            Owner.SetActive(false);
        }
    }
}
