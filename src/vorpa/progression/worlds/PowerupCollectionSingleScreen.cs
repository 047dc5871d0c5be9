/*
 * Prepares both panels before the tutorial on entry, saves the collection's state on leaving, and
 * lets the back key deal with whatever is open inside the screen first.
 */
namespace Vorpa;

/// <summary>The screen that holds the power-up collection and the cat's level.</summary>
public sealed class PowerupCollectionSingleScreen : SingleScreen
{
    public PowerupCollectionPanel powerupCollectionPanel = null!;
    public CatLevelPanel catLevelPanel = null!;
    public PowerupCollectionTutorial tutorial = null!;

    public override void BeforeEnter()
    {
        powerupCollectionPanel.Prepare();
        catLevelPanel.Prepare();
        tutorial.OnBeforeEnter();
    }

    public override void AfterLeave() => powerupCollectionPanel.SavePowerupsState();

    public override void Back()
    {
        if (!AnswersBackKey)
        {
            return;
        }

        // One press handles one layer: the tutorial moves on, or else the stats box closes, and
        // only with neither showing does the screen go back.
        if (tutorial.IsActive)
        {
            tutorial.Next();
        }
        else if (powerupCollectionPanel.IsStatsBoxActive)
        {
            powerupCollectionPanel.HideStatsBox();
        }
        else
        {
            base.Back();
        }
    }
}
