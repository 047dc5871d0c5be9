using System.Text.RegularExpressions;

namespace QEL.Gui;

/// <summary>The game's text: drives the labels among its children as one, in a named style, and translates.</summary>
public class TextApplier : BehaviourWrapper, ILayoutElement
{
    public const int MIN_VALUE = 10;
    public const int MAX_VALUE = 300;

    /// <summary>An underlay layer sits a twentieth of the font size below the text.</summary>
    private const float UNDERLAY_CONST = -20f;

    public bool autosizeRectWidth;
    public bool autosizeRectHeight;

    /// <summary>Keeps the style as it is in every language.</summary>
    public bool ignoreFontAtlasOverride;

    public int fontSize = 48;
    public string text = "";

    /// <summary>Added to every layer's flags, whatever the style.</summary>
    public TextFlags fontStyleOverride;

    /// <summary>The style to start with; see <see cref="FontStyleNames"/>.</summary>
    public string styleName = FontStyleNames.NormalThinOutline;

    private readonly List<Label> texts = [];
    private FontStyle? fontStyle;
    private string previousLocale = "";

    public string Text
    {
        get => text;
        set => SetText(value);
    }

    public int FontSize
    {
        get => fontSize;
        set => SetFontsize(value);
    }

    public FontStyle FontStyle
    {
        get => fontStyle ??= FontStyles.GetFontStyle(styleName);
        set => SetStyle(value);
    }

    /// <summary>The layers: the labels of the direct children.</summary>
    public List<Label> Texts
    {
        get
        {
            if (texts.Count == 0)
            {
                texts.AddRange(Owner.Children.Select(static child => child.Get<Label>()).OfType<Label>());
            }

            return texts;
        }
    }

    public bool AutosizeRectWidth => autosizeRectWidth;

    public bool AutosizeRectHeight => autosizeRectHeight;

    public Vector2 PreferredSize => GetPreferredSize(text);

    public float AutosizeWidth => PreferredSize.X;

    public float AutosizeHeight => PreferredSize.Y;

    /// <summary>The layer that answers for all. It may lie in a closed element: texts are often filled before it opens.</summary>
    private Label? LeadingLayer => Texts.Find(static layer => layer.Enabled && layer.Owner.ActiveSelf);

    /// <summary>A rough size, for when there is no label to measure with.</summary>
    public static Vector2 CalculateSize(string text, int fontSize)
    {
        var bare = Regex.Replace(text, "<[^>]*>", "");
        return new Vector2(bare.Length * 0.5f, bare.AsSpan().Count('\n') + 1) * fontSize;
    }

    public void SetText(string newText)
    {
        if (LocalizationManager.Prepared && previousLocale != LocalizationManager.Instance.CurrentLocale)
        {
            previousLocale = LocalizationManager.Instance.CurrentLocale;
            SetStyle(FontStyle);
        }

        SetTextWithSize(newText, fontSize);
    }

    public void SetFontsize(int size) => SetTextWithSize(text, size);

    public void RebuildText() => SetTextWithSize(text, fontSize);

    public void SetTextWithSize(string newText, int size)
    {
        text = newText;
        fontSize = size;
        foreach (var layer in Texts)
        {
            layer.Text = text;
            layer.FontSize = fontSize;
            var isUnderlay = layer.Owner.Name.Contains("Underlay");
            layer.Owner.Rect().AnchoredPosition = new Vector2(0f, isUnderlay ? fontSize / UNDERLAY_CONST : 0f);
        }

        UpdateRectSize();
    }

    /// <summary>Shows the translation of a key, or of a packed key with its arguments.</summary>
    public void SetLocalizedText(string packedText) => SetText(LocalizationManager.Instance.__(packedText));

    /// <summary>Fills the key that this text was authored with; arguments that are keys are translated first.</summary>
    public void UpdateLocalizedText(params object[] arguments)
    {
        var key = GuiManager.Instance.GetTextKey(this) ?? text;
        if (LocalizationManager.HasInnerValue(key))
        {
            SetText(LocalizationManager.Instance.__(key, Array.ConvertAll(arguments, TranslateIfKey)));
        }

        static object TranslateIfKey(object argument)
        {
            return argument is string word && LocalizationManager.IsTranslationText(word)
                ? LocalizationManager.Instance.__(word)
                : argument;
        }
    }

    public void SetStyle(string styleName) => SetStyle(FontStyles.GetFontStyle(styleName));

    public void SetStyle(FontStyle style)
    {
        fontStyle = style;
        style.TryApplyStyle(Owner, ignoreFontAtlasOverride);
        foreach (var layer in Texts)
        {
            layer.Flags |= fontStyleOverride;
        }
    }

    public void ChangeColor(Color color)
    {
        foreach (var layer in Texts)
        {
            layer.Color = color;
        }
    }

    public Vector2 GetPreferredSize(string text) => LeadingLayer?.Measure(text) ?? CalculateSize(text, fontSize);

    /// <summary>Fits the rectangle to the text along the axes that follow it, and lays its siblings out again.</summary>
    public void UpdateRectSize()
    {
        if (!autosizeRectWidth && !autosizeRectHeight)
        {
            return;
        }

        var rect = Owner.Rect();
        var preferred = PreferredSize;
        rect.Size = new Vector2(autosizeRectWidth ? preferred.X : rect.Width, autosizeRectHeight ? preferred.Y : rect.Height);
        if (Owner.Parent?.Get<UiRect>() is { } parent)
        {
            Layout.Rebuild(parent);
        }
    }

    public LayoutSize? GetLayoutSize(Axis axis)
    {
        return axis switch
        {
            Axis.Horizontal when autosizeRectWidth => LayoutSize.Exactly(AutosizeWidth),
            Axis.Vertical when autosizeRectHeight => LayoutSize.Exactly(AutosizeHeight),
            _ => LeadingLayer?.GetLayoutSize(axis),
        };
    }

    protected override void OnCreated()
    {
        SetStyle(FontStyle);
        RebuildText();
    }
}
