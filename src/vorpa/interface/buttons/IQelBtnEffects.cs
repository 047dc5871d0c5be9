namespace QEL.Gui;

/// <summary>Gives the states of the <see cref="QelButton"/> on its object a look.</summary>
public interface IQelBtnAdditionalEffects
{
    void ApplyNormalState();

    void ApplyPressedState();

    void ApplySelectedState();

    void ApplyLockedState();
}

/// <summary>A button's main effect, which also decides when a click takes effect.</summary>
public interface IQelBtnEffects : IQelBtnAdditionalEffects
{
    void OnPointerClick(Action ev);
}

/// <summary>An effect with several numbered sets of looks.</summary>
public interface IQelGuiSwapper : IQelBtnAdditionalEffects
{
    void SwitchType(int index);
}
