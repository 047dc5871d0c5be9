/*
 * Checks how a label measures, wraps and fits text, mostly by comparing sizes instead of fixed
 * numbers. Measure gives the size of a string, and setting the rectangle to that width makes a box
 * that just holds it. With a line height of 1, the text's height divided by the font size is the
 * number of lines.
 */
using System.Text;

namespace Vorpa.Platform.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Label label = new SceneObject("label").Add(new Label { FontSize = 50, LineHeight = 1 });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("<color=#Ef2757>12</color>", "12")]
    [InlineData("<color=yellow>1<color=#00000080>2</color></color></color>", "12")]
    [InlineData("<sprite=\"sc_gui\" index=0>", "<sprite=\"ui/heart\">")]
    [InlineData("cat  ", "cat")]
    public void MarkupAndTrailingBlanksTakeNoRoom(string text, string equivalent) =>
        Assert.Equal(label.Measure(equivalent), label.Measure(text));

    [Theory]
    [InlineData("a < b > c")]
    [InlineData("<color=nonsense>")]
    [InlineData("<sprite=\"unclosed>")]
    [InlineData("<>")]
    public void WhatIsNoTagIsShownAsWritten(string text)
    {
        var rich = label.Measure(text);
        label.AllowTags = false;
        Assert.Equal(label.Measure(text), rich);
    }

    [Fact]
    public void VeryTightSpacingFansIconsOutInsteadOfReversingThem()
    {
        // Three icons span two widths, as with steps of half an icon: 1 + 0.5 + 0.5. The spacing
        // taken literally would step backwards.
        var one = label.Measure("<sprite=\"a\">").X;
        Assert.Equal(2 * one, label.Measure("<cspace=-2.45em><sprite=\"a\"><sprite=\"b\"><sprite=\"c\"></cspace>").X, 0.01f);
    }

    /// <summary>
    /// In the last case the comma would start line two, so a character moves down with it: 2, 3 and
    /// 1 characters.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", 2)]
    [InlineData("one\n\ntwo", "one two", 3)]
    [InlineData("猫咪猫咪猫咪", "猫咪猫", 2)]
    [InlineData("猫咪猫，猫咪", "猫咪猫", 3)]
    public void LinesBreakBetweenWordsAndIdeographsButNeverBeforeAComma(string text, string asWideAs, int lines)
    {
        label.Text = text;
        label.Rect.Size = new Vector2(label.Measure(asWideAs).X, 1000);

        Assert.Equal(lines, label.TextSize.Y / label.FontSize);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// Plain filling would give 6 and 1 characters; these become 4 and 3. The text with its own
    /// line break stays as filled, with a lone last word.
    /// </summary>
    [Theory]
    [InlineData("猫咪猫咪猫咪猫", "猫咪猫咪猫咪", "猫咪猫咪")]
    [InlineData("cats nap all day", "cats nap all", "cats nap")]
    [InlineData("cats\nsleep all in", "sleep all", "sleep all")]
    public void ALoneWordOrCharacterIsNotLeftOnTheLastLineOfAShortText(string text, string box, string widestLine)
    {
        label.Text = text;
        label.Rect.Size = new Vector2(label.Measure(box).X, 1000);

        Assert.Equal(text.Contains('\n') ? 3 : 2, label.TextSize.Y / label.FontSize);
        Assert.Equal(label.Measure(widestLine).X, label.TextSize.X, 0.01f);
    }

    [Fact]
    public void BestFitShrinksAWordRatherThanCutItAndOwnsUpWhenEvenThatFails()
    {
        label.Text = "Einstellungen";
        // 80 percent of the width needs 80 percent of size 50, so the fit lands near 40, below the
        // later minimum of 45.
        label.Rect.Size = new Vector2(label.PreferredSize.X * 0.8f, 200);
        Assert.True(label.Overflows);

        label.BestFit = true;
        Assert.False(label.Overflows);
        Assert.InRange(label.FittedSize, 39.5f, 40.01f);

        label.MinFontSize = 45;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TheFontsCoverTheGamesLanguages()
    {
        foreach (var character in "äßéçœñ¿ã×€猫设置，。！".EnumerateRunes())
        {
            Assert.True(Font.Display.Has(character) && Font.Body.Has(character), $"{character} is missing");
        }

        // Shows that Has can say no, so the loop above proves something.
        Assert.False(Font.Display.Has(new Rune('ж')));
    }
}
