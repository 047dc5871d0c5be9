/*
 * Tests a collection against a list of items, of which And needs all and Or at least one.
 */
namespace VorpaPlayer;

/// <summary>A condition on which items are present.</summary>
public class FilteringList<T>
{
    public List<T> filteredBy = [];
    public ListItemInteraction filteringMethod;

    public bool ListIsEmpty => filteredBy.Count == 0;

    /// <summary>
    /// The empty list is accepted first, since Or would otherwise reject it.
    /// </summary>
    public bool IsValid(ICollection<T> activeItems) => ListIsEmpty || filteringMethod switch
    {
        ListItemInteraction.And => filteredBy.TrueForAll(activeItems.Contains),
        ListItemInteraction.Or => filteredBy.Exists(activeItems.Contains),
        _ => false,
    };
}
