/*
 * Labels are checked for their layered text, styles, shared font size and glow. Most tests build
 * bare scene objects under a HeadlessHost, which has to exist before them; the one on languages
 * needs the whole game for its locales and styles. Sizes and glow change with the frames, so those
 * tests step the host before they read the values.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class TextApplierTests
{
    [Fact]
    public void EveryLayerGetsTheTextAndTheStyleHidesThoseItHasNoInkFor()
    {
        using var host = new HeadlessHost();
        var box = new SceneObject("Text");
        // The layers are child objects known by these names, and they are in place before the
        // TextApplier is added to their parent.
        var face = box.Child(FontStyle.WhiteLayer).Add(new Label());
        var underlay = box.Child(FontStyle.UnderlayLayer).Add(new Label());
        var text = box.Add(new TextApplier { fontSize = 60, autosizeRectWidth = true, fontStyleOverride = TextFlags.Bold });

        text.Text = "Meow";
        Assert.Equal(("Meow", "Meow", TextFlags.Bold), (face.Text, underlay.Text, face.Flags));
        // The starting style keeps the underlay hidden, yet the layer already has its text and
        // sits 3 below the face.
        Assert.Equal((false, new Vector2(0, -3)), (underlay.Owner.ActiveSelf, underlay.Rect.AnchoredPosition));
        Assert.Equal(face.Measure("Meow").X, box.Rect().Width);

        // This style has ink for the underlay alone, so the two layers swap visibility.
        text.SetStyle(new FontStyle { underlay = new TextInk() });
        Assert.Equal((false, true), (face.Owner.ActiveSelf, underlay.Owner.ActiveSelf));

        text.SetStyle(new FontStyle());
        // The tags take up no room and the line break counts: two lines at size 60 give the height
        // of 120.
        Assert.Equal(new Vector2(150, 120), text.GetPreferredSize("<b>ab</b>\ncd"));
    }

    [Fact]
    public void ALanguageMayReplaceAStyleUntilAnotherIsChosen()
    {
        using var game = GameDriver.InMenu();
        var label = game.Gui.GetGenericDialog().Part<TextApplier>("NormalNext");
        var usual = label.Texts[0].Material;

        Assert.NotEqual(usual, MaterialIn("zh-CN"));
        Assert.Equal(usual, MaterialIn("en-US"));

        TextMaterial MaterialIn(string locale)
        {
            LocalizationManager.Instance.SetCurrentLocale(locale);
            // The text is set after the locale, so the label applies its style again under the new
            // language before the material is read.
            label.Text = "1";
            return label.Texts[0].Material;
        }
    }

    [Fact]
    public void ASizeGroupHoldsItsRoomyLabelsToTheSizeOfTheTightest()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Group");
        var roomy = owner.Child("Short").Add(new Label { Text = "a", BestFit = true, Wrap = false });
        var tight = owner.Child("Long").Add(new Label { Text = "meooow", BestFit = true, Wrap = false });

        owner.Add(new TextSizeGroup { textComponents = [roomy, tight] }).SetSizeMinimal();
        host.Step();

        // Alone, the single letter could grow far larger than the long word; the group has to hold
        // it to within 2 of the tighter label.
        Assert.InRange(roomy.FittedSize, tight.FittedSize, tight.FittedSize + 2);
    }

    [Fact]
    public void AGlowBlinksBetweenItsBoundsAndAFadeEndsOnItsTarget()
    {
        using var host = new HeadlessHost();
        var label = new SceneObject("Label").Add(new Label());
        var blinker = label.Owner.Add(new GlowBlinker { text = label, minAlpha = 50, maxAlpha = 200 });
        var seen = new SortedSet<int>();
        for (var frame = 0; frame < 70; frame++)
        {
            host.Step();
            seen.Add(Glow());
        }

        // The range 10 to 40 times 5 gives the 31 values 50, 55 and so on up to 200. The set drops
        // repeats, so the blinker may pass each value on the way up and again on the way down.
        Assert.Equal(Enumerable.Range(10, 31).Select(step => step * 5), seen);

        // The blinker is stopped first because it and the fade both write the alpha of the same
        // underlay.
        blinker.Enable(false);
        var fade = new SceneObject("Fade").Add(new GlowFade { text = label, startAlpha = 255, stopAlpha = 10, duration = 0.5f });
        label.Owner.Add(new GlowEnabler { blinkerObject = fade.Owner }).Enable(true);
        host.Run(0.6f);
        Assert.Equal(10, Glow());

        // Alpha is kept between 0 and 1; the bounds above are on a scale of 0 to 255.
        int Glow() => (int)MathF.Round(label.Material.Underlay.A * 255);
    }
}
