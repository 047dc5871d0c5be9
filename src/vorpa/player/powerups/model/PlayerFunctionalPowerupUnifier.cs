/*
 * Hands apply, resume and remove over to the asset, which holds the actual behaviour. A mega taken
 * for the first time is also recorded in the save, logged, and shown in a merge popup.
 */
using static QEL.Managers.MainManager;

namespace VorpaPlayer;

/// <summary>A held <see cref="PlayerFunctionalPowerup"/>. Megas are of this kind, and celebrate their merge from here.</summary>
public class PlayerFunctionalPowerupUnifier(PlayerFunctionalPowerup asset) : PlayerPowerupUnifierBase(asset)
{
    public override void ApplyPowerup(PlayerStatsComponent stats)
    {
        asset.Apply(stats);
        if (asset.IsMegaPowerup)
        {
            asset.MegapowerupAcquired();
            AnalyticsManager.LogEvent("ev_powerup_megaMerge", "powerupName", Name);
            Celebrate();
        }
    }

    /// <summary>
    /// Goes straight to the asset, so resuming a run with a mega neither logs the merge nor opens
    /// the popup again.
    /// </summary>
    public override void ApplyPowerupOnResume(PlayerStatsComponent stats) => asset.ApplyOnResume(stats);

    public override void RemovePowerup(PlayerStatsComponent stats) => asset.Remove(stats);

    private void Celebrate()
    {
        var main = MainManager.Instance;
        if (main.State is GameState.Gameplay or GameState.Pause)
        {
            // Play stays halted until the popup runs its next action, which leads to Gameplay even
            // if the state was Pause before. In the shop there is no state to restore, hence the
            // null there.
            main.ChangeState(GameState.SilentPause);
            OpenMergePopup(() => main.ChangeState(GameState.Gameplay));
        }
        else if (main.State == GameState.Shop)
        {
            OpenMergePopup(null);
        }
    }

    private void OpenMergePopup(Action? next)
    {
        var popup = GuiManager.Instance.GetPopup<MergePowerupPopup>(ElementNames.MergePowerup);
        popup.MegaPowerup = asset;
        popup.Open();
        popup.SetNextAction(next);
    }
}
