namespace QEL.Gui;

/// <summary>The base of effects that treat all of a button's states alike.</summary>
public abstract class QelButtonEffect : Component, IQelBtnAdditionalEffects
{
    public void ApplyNormalState() => Show(QelButton.BtnState.normal);

    public void ApplyPressedState() => Show(QelButton.BtnState.pressed);

    public void ApplySelectedState() => Show(QelButton.BtnState.selected);

    public void ApplyLockedState() => Show(QelButton.BtnState.locked);

    protected abstract void Show(QelButton.BtnState look);
}
