namespace VorpaPlayer;

/// <summary>A condition on which power-ups the cat holds.</summary>
public class PowerupFilteringList : FilteringList<PlayerPowerup>
{
    public PowerupFilteringList()
    {
    }

    public PowerupFilteringList(ListItemInteraction method)
    {
        filteringMethod = method;
    }
}
