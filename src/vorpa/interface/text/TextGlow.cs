namespace QEL.Gui;

/// <summary>The strength of a label's glow, 0 to 255. Materials are immutable, so no other label is touched.</summary>
internal static class TextGlow
{
    public static int GlowAlpha(this Label label) => (int)MathF.Round(Math.Clamp(label.Material.Underlay.A, 0f, 1f) * byte.MaxValue);

    public static void SetGlowAlpha(this Label label, int alpha)
    {
        label.Material = label.Material with { Underlay = label.Material.Underlay.WithAlpha(alpha / (float)byte.MaxValue) };
    }
}
