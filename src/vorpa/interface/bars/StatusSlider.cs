namespace QEL.Gui;

/// <summary>A status bar for progress rather than health.</summary>
public sealed class StatusSlider : SimpleStatusBar;
