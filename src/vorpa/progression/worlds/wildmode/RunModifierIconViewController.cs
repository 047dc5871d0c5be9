/*
 * Draws a modifier's icon by mapping a gradient onto its sprite, colours the background and shows
 * the overlay that fits the state. The shorter Prepare overloads fill in the missing arguments and
 * end in the longest one, which finishes with ChangeState.
 */
namespace Vorpa;

/// <summary>A modifier's icon in the colours of its world.</summary>
public sealed class RunModifierIconViewController : Component
{
    public Image icon = null!;
    public Image background = null!;
    public SceneObject inactiveFilter = null!;
    public SceneObject lockedPanel = null!;

    /// <summary>Chosen, not chosen, or not yet unlocked.</summary>
    public enum RunModifierIconState
    {
        Active,
        Inactive,
        Locked,
    }

    /// <summary>Shows the modifier of the run being played.</summary>
    public void Prepare() => Prepare(GameManager.Instance.CurrentRunModifier!, RunModifierIconState.Active);

    public void Prepare(RunModifier modifier, RunModifierIconState iconState)
    {
        // The colours come from the current or selected world, not from modifier.World.
        var world = WorldsManager.Instance.CurrentWorldOrSelected;
        Prepare(modifier, world.worldRelatedGradient!, world.worldRelatedColor, iconState);
    }

    public void Prepare(RunModifier modifier, Sprite iconGradient, Color backgroundColor, RunModifierIconState iconState)
    {
        icon.Sprite = Sprites.GradientMapped(modifier.ModifierDataRecord.icon!, iconGradient);
        background.Color = backgroundColor;
        ChangeState(iconState);
    }

    public void ChangeState(RunModifierIconState iconNewState)
    {
        // Both overlays are set on each call, so nothing of the former state stays visible. Active
        // hides both.
        inactiveFilter.SetActive(iconNewState == RunModifierIconState.Inactive);
        lockedPanel.SetActive(iconNewState == RunModifierIconState.Locked);
    }
}
