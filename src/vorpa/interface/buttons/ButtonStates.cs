namespace QEL.Gui;

/// <summary>One value for each look of a button.</summary>
public record ButtonStates<T>(T normalState, T pressedState, T selectedState, T lockedState)
{
    public T this[QelButton.BtnState look] => look switch
    {
        QelButton.BtnState.pressed => pressedState,
        QelButton.BtnState.selected => selectedState,
        QelButton.BtnState.locked => lockedState,
        _ => normalState,
    };
}

/// <summary>A colour for each look.</summary>
public sealed record ImageColorStates(Color normalState, Color pressedState, Color selectedState, Color lockedState)
    : ButtonStates<Color>(normalState, pressedState, selectedState, lockedState);

/// <summary>A sprite for each look; the normal one stands in for any that is missing.</summary>
public sealed record ButtonSpriteStates(
    Sprite? normalState, Sprite? pressedState = null, Sprite? selectedState = null, Sprite? lockedState = null)
    : ButtonStates<Sprite?>(normalState, pressedState, selectedState, lockedState);

/// <summary>The name of a font style for each look.</summary>
public sealed record TextApplierStates(string normalState, string pressedState, string selectedState, string lockedState)
    : ButtonStates<string>(normalState, pressedState, selectedState, lockedState);
