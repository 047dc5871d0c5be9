/*
 * Builds the console window under a given layer and wires it to a ConsoleGuiElement, which owns
 * the log text, the scroll list and the input line. The window starts inactive.
 */
namespace Vorpa.Authoring;

/// <summary>The debug console: a scrolling log above a command line. It is for developers, and so is not translated.</summary>
public static class ConsoleWindow
{
    public static ConsoleGuiElement Build(SceneObject layer)
    {
        var root = layer.Child("Console", active: false).Rect().Stretch();
        var console = root.With(new ConsoleGuiElement { consoleLogCharsLimit = 160 });
        console.visibilityGroup = root.With(new VisibilityGroup());
        // Covers the whole layer and takes the pointer, so clicks beside the window do not reach
        // the interface behind.
        root.With(new Image { Color = Palette.Outline.WithAlpha(0.6f), BlocksPointer = true });

        var window = root.Panel(Surface.Plum).Across(Align.Top, 1100, y: -24, sideMargin: 24);
        window.Caption("Console", 60).Aligned(Align.Left).At(Align.TopLeft, 44, -28);
        window.RoundButton(Icons.Close, Tint.Red, console.Back, 96).At(Align.TopRight, -28, -24).Named("Cancel");

        // The bottom padding of 160 clears the input line, which reaches from 40 to 40 + 96 = 136.
        console.scrollRect = window.Panel(Surface.Dark).Stretched(new Padding(32, 140, 32, 160)).ScrollList().Stretched(20);
        // Lines take the width of the list and the height that their text needs, so a longer log
        // makes the content taller.
        console.scrollRect.Content.Require<ColumnLayout>().ChildWidth = ChildSizing.Fill;
        console.scrollRect.Content.Require<ColumnLayout>().ChildHeight = ChildSizing.Preferred;
        console.consoleText = console.scrollRect.PlainLabel(size: 32);
        console.consoleText.Alignment = Align.TopLeft;
        console.consoleText.Color = Color.White;

        console.consoleInput = window.TextField().Across(Align.Bottom, 96, y: 40, sideMargin: 32);
        console.consoleInput.Submitted = console.ApplyCommand;
        return console;
    }
}
