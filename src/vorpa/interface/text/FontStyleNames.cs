namespace QEL.Gui;

/// <summary>The text styles of <see cref="GuiContentData"/>.</summary>
public static class FontStyleNames
{
    /// <summary>White with a plum outline: buttons, counters, prices.</summary>
    public const string NormalThinOutline = "NormalThinOutline";

    /// <summary>The same in red, for a price that cannot be paid.</summary>
    public const string LightRedThinOutline = "LightRedThinOutline";

    /// <summary>A price in the in-run shop that is beyond the cat's coins.</summary>
    public const string ShopClear = "ShopClear";

    /// <summary>White with a heavy outline and a shadow: titles.</summary>
    public const string Display = "Display";

    /// <summary>Plum without an outline: running text on cream.</summary>
    public const string Body = "Body";

    /// <summary>White without an outline, to be tinted.</summary>
    public const string Plain = "Plain";
}
