namespace QEL.Gui;

/// <summary>The ids under which <see cref="GuiContentData"/> lists its icons.</summary>
public static class GuiIcons
{
    public const string Error = "icon_error";
}
