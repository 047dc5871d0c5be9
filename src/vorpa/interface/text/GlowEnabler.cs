namespace QEL.Gui;

/// <summary>Switches the glow effect of another object, whichever kind it is.</summary>
public class GlowEnabler : Component
{
    public SceneObject blinkerObject = null!;

    private ITextGlowEffects blinker = null!;

    public void Enable(bool enable) => blinker.Enable(enable);

    protected override void OnCreated() => blinker = blinkerObject.Require<ITextGlowEffects>();
}
