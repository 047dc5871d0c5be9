/*
 * Swaps one image between a full and a spent sprite; whether the shell is visible is decided by
 * AmmoGuisHandler.
 */
namespace Vorpa;

/// <summary>One shell in the ammo panel.</summary>
public sealed class AmmoGui : Component
{
    public Sprite fullAmmoSprite = null!;
    public Sprite noneAmmoSprite = null!;
    public Image image = null!;

    public void SetImageAsFull() => image.Sprite = fullAmmoSprite;

    public void SetImageAsNone() => image.Sprite = noneAmmoSprite;
}
