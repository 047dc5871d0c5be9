namespace Vorpa.Platform;

/// <summary>One line of text that the player types while the field is selected.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private int caret;

    /// <summary>Shows the text; left-aligned and unwrapped.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A thin child of the label, anchored to its left edge.</summary>
    public Graphic? Caret { get; set; }

    public Action<string>? Submitted { get; set; }

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => Label.Text;
        set => Edit(value, value.Length);
    }

    /// <summary>Selects the field and puts the caret at the end.</summary>
    public void Focus()
    {
        Select();
        Edit(Text, Text.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            Focus();
        }
    }

    internal override void HandleKeys()
    {
        foreach (var typed in Input.TypedText)
        {
            if (!char.IsControl(typed))
            {
                Edit(Text.Insert(caret, typed.ToString()), caret + 1);
            }
        }

        if (Input.WasPressed(Key.Backspace) && caret > 0)
        {
            Edit(Text.Remove(caret - 1, 1), caret - 1);
        }
        else if (Input.WasPressed(Key.Delete) && caret < Text.Length)
        {
            Edit(Text.Remove(caret, 1), caret);
        }
        else if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.Home))
        {
            Edit(Text, Input.WasPressed(Key.Home) ? 0 : caret - 1);
        }
        else if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.End))
        {
            Edit(Text, Input.WasPressed(Key.End) ? Text.Length : caret + 1);
        }
        else if (Input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(Text);
        }
    }

    protected override void OnLateUpdate()
    {
        Caret?.Enabled = IsSelected && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
    }

    private void Edit(string text, int caretIndex)
    {
        Label.Text = text;
        caret = Math.Clamp(caretIndex, 0, text.Length);

        // Blanks at the end of a text are not measured, so a letter stands in behind them.
        Caret?.Rect.AnchoredPosition = new Vector2(Label.Measure(text[..caret] + "|").X - Label.Measure("|").X, 0);
    }
}
