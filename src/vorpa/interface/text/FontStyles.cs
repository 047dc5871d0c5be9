namespace QEL.Gui;

/// <summary>Finds text styles by name. The table needs no object, so the loading screen can use it too.</summary>
public class FontStyles : Manager<FontStyles>
{
    private static readonly AppLocal<OrderedDictionary<string, FontStyle>> fontStylesDict = new(() => []);

    private static OrderedDictionary<string, FontStyle> Table
    {
        get
        {
            var table = fontStylesDict.Value;
            var styles = GuiContentData.Loaded.fontStyles;
            if (table.Count != styles.Count)
            {
                table.Clear();
                foreach (var style in styles)
                {
                    table.Add(style.id, style);
                }
            }

            return table;
        }
    }

    /// <summary>The style of that name; the first style when there is none.</summary>
    public static FontStyle GetFontStyle(string name) => Table.GetValueOrDefault(name) ?? Table.GetAt(0).Value;

    public static List<string> GetFontNames() => [.. Table.Keys];
}
