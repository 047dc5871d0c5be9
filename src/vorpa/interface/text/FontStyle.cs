namespace QEL.Gui;

/// <summary>A look for text: a font, and the ink of each of the four layers that a text can have.</summary>
public class FontStyle : ContentDataRecordBase
{
    public const string WhiteLayer = "Text.White";
    public const string BlackLayer = "Text.Black";
    public const string UnderlayLayer = "Text.OutlineUnderlay";
    public const string OutlineLayer = "Text.Outline";

    /// <summary>0 leaves a label's spacing alone.</summary>
    public float characterSpacing;

    /// <summary>The font's name; without one a label keeps its own.</summary>
    public string fontAsset = "";

    // A layer without ink is hidden.
    public TextInk? white;
    public TextInk? black;
    public TextInk? underlay;
    public TextInk? outline;

    public override string idName => "name";

    /// <summary>Applies this style, or the one that stands in for it in the current language.</summary>
    public void TryApplyStyle(SceneObject textObject, bool ignoreLocale = false)
    {
        var replacement = ignoreLocale ? null : TryGetStyleOverride();
        (replacement ?? this).ApplyStyle(textObject);
    }

    public FontStyle? TryGetStyleOverride()
    {
        if (!LocalizationManager.Prepared)
        {
            return null;
        }

        var locale = LocalizationManager.Instance.CurrentLocale;
        var overrides = GuiContentData.Loaded.localeOverrides.Find(record => record.id == locale);
        return overrides?.fonts.Find(pair => pair.styleIdOld == id && pair.styleIdNew != "")?.styleNew;
    }

    public void ApplyStyle(SceneObject textObject)
    {
        foreach (var label in textObject.GetAllInChildren<Label>(includeInactive: true))
        {
            switch (label.Owner.Name)
            {
                case WhiteLayer:
                    ApplyTo(label, white);
                    break;

                case BlackLayer:
                    ApplyTo(label, black);
                    break;

                case UnderlayLayer:
                    ApplyTo(label, underlay);
                    break;

                case OutlineLayer:
                    ApplyTo(label, outline);
                    break;
            }
        }
    }

    private void ApplyTo(Label layer, TextInk? ink)
    {
        layer.Owner.SetActive(ink != null);
        if (ink != null)
        {
            layer.Material = ink.Material;
            layer.Font = Font.Find(fontAsset) ?? layer.Font;
        }

        if (characterSpacing != 0f)
        {
            layer.Spacing = characterSpacing;
        }
    }
}
