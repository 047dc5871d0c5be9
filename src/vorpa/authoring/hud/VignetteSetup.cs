/*
 * Puts an iris in the outline colour and the controller that wipes with it on one group. The
 * screen and cat steps add up to 0.7 seconds for opening and for closing alike, or 0.9 with
 * catPause counted in.
 */
namespace Vorpa.Authoring;

/// <summary>The wipe between stages, timed so that each half takes about a second.</summary>
public static class VignetteSetup
{
    public static VorpVignetteController Build(UiRect layer)
    {
        var cover = layer.Group("Vignette");
        cover.With(new Iris { Color = Palette.Outline });
        return cover.With(new VorpVignetteController
        {
            openCatEase = Ease.OutBack,
            openCatTime = 0.3f,
            openScreenEase = Ease.InQuad,
            openScreenTime = 0.4f,
            closeScreenEase = Ease.OutCubic,
            closeScreenTime = 0.45f,
            closeCatEase = Ease.InBack,
            closeCatTime = 0.25f,
            catPause = 0.2f,
            catIntensity = 0.67f,
        });
    }
}
