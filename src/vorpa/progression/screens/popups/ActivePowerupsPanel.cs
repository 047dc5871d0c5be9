namespace Vorpa;

/// <summary>Rows of icons of the cat's lasting power-ups. It is only as tall as they need, and hidden without any.</summary>
public sealed class ActivePowerupsPanel : Component
{
    public List<ActivePowerupsRow> activePowerupsRows = [];
    public TextApplier activePowerupsHeader = null!;

    public void DrawActivePowerups(Action<SceneObject, PlayerPowerupUnifierBase>? actionOnPowerupIcon = null)
    {
        var held = GameManager.Instance.player.playerStats.ActivePowerups;
        var waiting = new Queue<PlayerPowerupUnifierBase>(held.Where(powerup => !powerup.IsConsumable));
        var hasAny = waiting.Count > 0;

        var height = activePowerupsHeader.Owner.Rect().Height;
        foreach (var row in activePowerupsRows)
        {
            row.Fill(waiting, actionOnPowerupIcon);
            height += row.IsRowActive ? row.Owner.Rect().Height : 0f;
        }

        Owner.Rect().Height = height;
        Owner.SetActive(hasAny);
        activePowerupsHeader.Owner.SetActive(hasAny);
    }
}
