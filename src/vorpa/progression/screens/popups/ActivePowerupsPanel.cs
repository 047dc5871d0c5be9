namespace Vorpa;

/// <summary>Rows of icons of the cat's lasting power-ups. It is only as tall as they need, and hidden without any.</summary>
public sealed class ActivePowerupsPanel : Component
{
    public List<ActivePowerupsRow> activePowerupsRows = [];
    public TextApplier activePowerupsHeader = null!;

    public void DrawActivePowerups(Action<SceneObject, PlayerPowerupUnifierBase>? actionOnPowerupIcon = null)
    {
        List<PlayerPowerupUnifierBase> held = GameManager.Instance.player.playerStats.ActivePowerups;
        var waiting = new Queue<PlayerPowerupUnifierBase>(held.Where(powerup => !powerup.IsConsumable));
        bool hasAny = waiting.Count > 0;

        float height = activePowerupsHeader.Owner.Rect().Height;
        foreach (ActivePowerupsRow row in activePowerupsRows)
        {
            row.Fill(waiting, actionOnPowerupIcon);
            height += row.IsRowActive ? row.Owner.Rect().Height : 0f;
        }

        Owner.Rect().Height = height;
        Owner.SetActive(hasAny);
        activePowerupsHeader.Owner.SetActive(hasAny);
    }
}
