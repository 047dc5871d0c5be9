/*
 * Sets texts by part name and translates those under the element. BaseBeforeEnter runs
 * UpdateLocalizedTexts before the BeforeEnter hook, so what a hook writes with SetText is not
 * overwritten during that opening. Labels directly under a TextApplier are left to it and
 * translated through its Text.
 */
namespace QEL.Gui;

public partial class GuiElement
{
    /// <summary>Labels that stand alone, as opposed to the layers of a <see cref="TextApplier"/>.</summary>
    internal IEnumerable<Label> PlainTexts =>
        Owner.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Owner.Parent?.Get<TextApplier>() == null);

    internal IEnumerable<TextApplier> AppliedTexts => Owner.GetAllInChildren<TextApplier>(includeInactive: true);

    public GuiElement SetText(string name, string value, bool append = false)
    {
        // An applier takes precedence over a label of the same name. If neither exists, nothing is
        // written and the chain of calls goes on.
        if (GetElemByName<TextApplier>(name) is { } applier)
        {
            applier.Text = append ? applier.Text + value : value;
        }
        else if (GetElemByName<Label>(name) is { } label)
        {
            label.Text = append ? label.Text + value : value;
        }
        else
        {
            DebugWarning($"Can't find text with name: {name} in GUI context: {Owner.Name}");
        }

        return this;
    }

    public GuiElement AppendText(string name, string value) => SetText(name, value, append: true);

    /// <summary>Translates every text under the element. Texts that code has filled with arguments keep their content.</summary>
    public void UpdateLocalizedTexts()
    {
        var root = GuiManager.Instance;
        foreach (var label in PlainTexts)
        {
            if (Retranslate(root.GetTextKey(label), label.Text) is { } translation)
            {
                label.Text = translation;
            }
        }

        foreach (var applier in AppliedTexts)
        {
            if (Retranslate(root.GetTextKey(applier), applier.Text) is { } translation)
            {
                applier.Text = translation;
            }
        }
    }

    public void UpdateTextSizeGroups()
    {
        foreach (var group in Owner.GetAll<TextSizeGroup>())
        {
            group.SetSizeMinimal();
        }
    }

    /// <summary>
    /// Returns null when the text should stay as it is. A key from GuiManager is used unless it has
    /// an inner value; failing that, the shown text serves as the key if it is recognised as a
    /// translation text.
    /// </summary>
    private string? Retranslate(string? key, string shown)
    {
        if (key != null && !LocalizationManager.HasInnerValue(key))
        {
            return L10n.__(key);
        }

        return LocalizationManager.IsTranslationText(shown) ? L10n.__(shown) : null;
    }
}
