namespace VorpaPlayer;

/// <summary>Whether a filter needs all of its items or any one of them.</summary>
public enum ListItemInteraction
{
    And = 1,
    Or = 2,
}
