namespace QEL.Managers;

public partial class GuiManager
{
    public const float TABLET_CANVAS_SCALER_FACTOR_DEFAULT = 0.2f;
    public const float PHONE_CANVAS_SCALER_FACTOR_DEFAULT = 1f;
    public const float TABLET_DETECT_RATIO_DEFAULT = 1.444f;

    public static readonly AppLocal<Func<Vector2>?> canvasScaleReferenceResolution = new(() => null);
    public static readonly AppLocal<Func<float>?> tabletDetectRatioFunc = new(() => null);

    public Func<float>? tabletCanvasScalerFactorFunc;
    public Func<float>? phoneCanvasScalerFactorFunc;

    /// <summary>A picture squarer than this counts as a tablet's.</summary>
    public static float TabletDetectRatio => tabletDetectRatioFunc.Value?.Invoke() ?? TABLET_DETECT_RATIO_DEFAULT;

    public static bool IsTabletResolution =>
        MathF.Max(Screen.Width, Screen.Height) / MathF.Min(Screen.Width, Screen.Height) < TabletDetectRatio;

    /// <summary>What a canvas matches on a tablet: 0 is the picture's width, 1 its height.</summary>
    public float TabletCanvasScalerFactor => tabletCanvasScalerFactorFunc?.Invoke() ?? TABLET_CANVAS_SCALER_FACTOR_DEFAULT;

    public float PhoneCanvasScalerFactor => phoneCanvasScalerFactorFunc?.Invoke() ?? PHONE_CANVAS_SCALER_FACTOR_DEFAULT;

    public void PrepareCanvasScalers() => PrepareCanvasScalers(IsTabletResolution || Screen.Width > Screen.Height);

    public void PrepareCanvasScalers(bool isTabletScaling)
    {
        var factor = isTabletScaling ? TabletCanvasScalerFactor : PhoneCanvasScalerFactor;
        var reference = canvasScaleReferenceResolution.Value?.Invoke();
        foreach (var canvas in Owner.GetAllInChildren<Canvas>())
        {
            canvas.Match = factor;
            canvas.ReferenceSize = reference ?? canvas.ReferenceSize;
        }

        var resolution = reference == null ? "" : $"ReferenceResolution {reference}";
        Log.Info($"GuiManager.PrepareCanvasScalers. ScaleFactor set to {factor} {resolution}");
    }

    /// <summary>The spot of the second layer that corresponds to one of the first.</summary>
    public Vector2 FirstLayerPosToSecond(Vector2 position) => secondLayer.Transform.ToWorld(firstLayer.Transform.ToLocal(position));

    public Vector2 SecondLayerPosToFirst(Vector2 position) => firstLayer.Transform.ToWorld(secondLayer.Transform.ToLocal(position));

    public Vector2 FirstLayerWorldToScreenPoint(Vector2 position) => Require<Canvas>().ToScreen(position);

    public Vector2 FirstLayerWorldToViewportPoint(Vector2 position) => FirstLayerWorldToScreenPoint(position) / Screen.Size;

    /// <summary>Zooms the first layer so that half the picture's height shows this many canvas units of it.</summary>
    public void SetFirstLayerCameraSize(float size) => firstLayer.Transform.LocalScale = new Vector2(Owner.Rect().Height / 2f / size);
}
