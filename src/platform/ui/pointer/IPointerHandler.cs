namespace Vorpa.Platform;

/// <summary>
/// A component that listens to the pointer, which makes its object's rectangle stop the pointer. An event goes to the object
/// that was hit or, if that does not handle its kind, to the nearest parent that does.
/// </summary>
public interface IPointerHandler;

/// <summary>Takes part in presses: one object gets a press's down, up and click.</summary>
public interface IPressHandler : IPointerHandler;

/// <summary>Hears of presses.</summary>
public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears when a press on its object ends, wherever that is, or turns into a parent's drag.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears when a press on its object ends over it.</summary>
public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears when the pointer comes over its object or any of its children.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears when the pointer leaves its object and all its children.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press that moves. Each of the calls is optional.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the mouse wheel; notches away from the player are positive.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
