namespace QEL.Gui;

/// <summary>The base of effects that take each look from one of several sets. They start on the normal look.</summary>
public abstract class QelSwapper : QelButtonEffect, IQelGuiSwapper
{
    public int currentIdx;

    /// <summary>Chooses the set for the looks to come.</summary>
    public virtual void SwitchType(int index) => currentIdx = index;

    protected override void OnCreated() => ApplyNormalState();
}
