namespace QEL.Gui;

/// <summary>A part that redraws itself whenever the element it lies in opens.</summary>
public interface IGuiRefresher
{
    void Refresh(GuiElement context);
}
