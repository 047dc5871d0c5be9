/*
 * Shows as many shells as Prepare is given, marks them spent by index, and on reset turns them
 * full again and shows or hides the row.
 */
namespace Vorpa;

/// <summary>The row of shells that shows the shots left in an ammo-challenge stage.</summary>
public sealed class AmmoGuisHandler : Component
{
    private List<AmmoGui>? ammoGuis;

    private List<AmmoGui> Icons => ammoGuis ??= GetAllInChildren<AmmoGui>(includeInactive: true);

    public void Prepare(int ammoNum)
    {
        foreach (var (index, icon) in Icons.Index())
        {
            icon.Owner.SetActive(index < ammoNum);
        }
    }

    /// <summary>
    /// An index outside the row is ignored.
    /// </summary>
    public void SetFullAmmoAsNone(int index) => Icons.ElementAtOrDefault(index)?.SetImageAsNone();

    public void ResetAmmoGuisHandler(bool setActive)
    {
        Icons.ForEach(icon => icon.SetImageAsFull());
        Owner.SetActive(setActive);
    }
}
