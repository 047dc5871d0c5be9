namespace Vorpa;

/// <summary>A modifier's icon with its name beside it.</summary>
public sealed class RunModifierIconNameViewController : Component
{
    public RunModifierIconViewController iconViewController = null!;
    public TextApplier nameText = null!;

    /// <summary>Shows the modifier of the run being played; outside wild mode, nothing.</summary>
    public void Prepare()
    {
        var modifier = GameManager.Instance.CurrentRunModifier;
        Owner.SetActive(modifier is not null);
        if (modifier is not null)
        {
            Prepare(modifier);
        }
    }

    public void Prepare(RunModifier modifier)
    {
        var color = modifier.World?.worldRelatedColor ?? Color.White;
        nameText.SetText($"<color=#{color.ToRgbDigits()}>{LocalizationManager.Instance.__(modifier.ModifierDataRecord.id)}</color>");
        nameText.Owner.SetActive(true);
        iconViewController.Prepare(modifier, RunModifierIconViewController.RunModifierIconState.Active);
        iconViewController.Owner.SetActive(true);
    }
}
