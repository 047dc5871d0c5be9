namespace QEL.Gui;

/// <summary>The interface's tables: icons, event names, text styles and their replacements by language.</summary>
public class GuiContentData : ContentDataBase
{
    public List<Icon> guiIcons = [];
    public List<GuiEvent> guiEvents = [];
    public List<FontStyle> fontStyles = [];
    public List<LocaleFontStyleOverride> localeOverrides = [];

    public static GuiContentData Loaded =>
        ContentManager.OpenContentData<GuiContentData>() ?? throw new FileNotFoundException($"{nameof(GuiContentData)} is not packaged.");

    public override IReadOnlyList<ContentDataListInfo> ListNames =>
    [
        new(nameof(guiIcons), typeof(Icon)),
        new(nameof(guiEvents), typeof(GuiEvent)),
        new(nameof(fontStyles), typeof(FontStyle)),
        new(nameof(localeOverrides), typeof(LocaleFontStyleOverride)),
    ];

    /// <summary>A picture that code asks for by id.</summary>
    public class Icon : ContentDataRecordBase
    {
        public Sprite asset = null!;

        public override string idName => "key";
    }

    /// <summary>The name of a GUI event, as its id.</summary>
    public class GuiEvent : ContentDataRecordBase
    {
        public override string idName => "guiEventName";
    }
}
