namespace QEL.Gui;

/// <summary>The styles that one language, the record's id, swaps for others.</summary>
public class LocaleFontStyleOverride : ContentDataRecordBase
{
    public List<FontStyleOverride> fonts = [];

    public override string idName => "locale";
}

/// <summary>One style that stands in for another.</summary>
public class FontStyleOverride
{
    public string styleIdOld = "";
    public string styleIdNew = "";

    public FontStyle styleOld => FontStyles.GetFontStyle(styleIdOld);

    public FontStyle styleNew => FontStyles.GetFontStyle(styleIdNew);
}
