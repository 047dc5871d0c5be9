namespace QEL.Gui;

/// <summary>Something that plays with the glow behind a label.</summary>
public interface ITextGlowEffects
{
    void Enable(bool enable);
}
