namespace Vorpa;

/// <summary>One row of icons in the <see cref="ActivePowerupsPanel"/>.</summary>
public sealed class ActivePowerupsRow : Component
{
    public List<Image> activePowerupsImages = [];

    public bool IsRowActive { get; private set; }

    /// <summary>Takes as many of the waiting power-ups as it has room for.</summary>
    public void Fill(Queue<PlayerPowerupUnifierBase> waiting, Action<SceneObject, PlayerPowerupUnifierBase>? actionOnPowerupIcon)
    {
        IsRowActive = waiting.Count > 0;
        foreach (var image in activePowerupsImages)
        {
            image.Owner.SetActive(waiting.Count > 0);
            if (waiting.TryDequeue(out var powerup))
            {
                actionOnPowerupIcon?.Invoke(image.Owner, powerup);
                image.Sprite = powerup.IconWithGlow;
            }
        }
    }
}
