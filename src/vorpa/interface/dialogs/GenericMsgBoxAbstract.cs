namespace QEL.Gui;

/// <summary>Base of message boxes that have several layouts, called layers.</summary>
public abstract class GenericMsgBoxAbstract : Dialog
{
    /// <summary>A layer has been cleared for a new message.</summary>
    public virtual void AfterSetOneLayer(string layer)
    {
    }
}
