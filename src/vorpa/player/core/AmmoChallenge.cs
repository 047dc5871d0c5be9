/*
 * Prepare must run first, since it stores the display handler that the other methods use.
 * ResetAmmoChallenge then refills the count, and each shot lowers it through UseOneAmmoIfNeeded.
 */
namespace VorpaPlayer;

/// <summary>Counts the shots of an ammo-challenge stage, which ends a little after the last one.</summary>
public class AmmoChallenge
{
    public int startAmmoNum = 5;
    public float delayStageFinishInSeconds;

    private AmmoGuisHandler ammoGuisHandler = null!;

    public int CurrentAmmoNum { get; private set; }

    public bool IsSpent => CurrentAmmoNum <= 0;

    public void Prepare(AmmoGuisHandler handler)
    {
        ammoGuisHandler = handler;
        handler.Prepare(startAmmoNum);
    }

    public void ResetAmmoChallenge(bool isAmmoChallengeEnabled)
    {
        CurrentAmmoNum = startAmmoNum;
        ammoGuisHandler.ResetAmmoGuisHandler(isAmmoChallengeEnabled);
    }

    public void UseOneAmmoIfNeeded()
    {
        if (GameManager.Instance.CurrentTierType != TierType.AmmoChallenge)
        {
            return;
        }

        CurrentAmmoNum--;
        if (IsSpent)
        {
            // Reaching zero schedules the win after the configured delay instead of ending the
            // stage at once.
            GameManager.Instance.StartDelayedYouWinCoroutine(delayStageFinishInSeconds);
        }

        // The handler receives the count after the shot: 4 for the first of five.
        ammoGuisHandler.SetFullAmmoAsNone(CurrentAmmoNum);
    }
}
