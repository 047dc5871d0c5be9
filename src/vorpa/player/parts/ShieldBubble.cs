namespace VorpaPlayer;

/// <summary>Shows the cat's shield as a bubble around it, the clearer the fuller it is.</summary>
public class ShieldBubble : Component
{
    private const float FaintestAlpha = 0.35f;
    private const float FadePerSecond = 6f;

    public Player player = null!;
    public SpriteRenderer picture = null!;

    private float alpha;

    protected override void OnUpdate()
    {
        var isShown = player.Shield > 0 && player.State is not (PlayerState.JumpInAnim or PlayerState.Death);
        var target = isShown ? float.Lerp(FaintestAlpha, 1f, player.ShieldNormalized) : 0f;
        alpha = Maths.MoveTowards(alpha, target, FadePerSecond * Time.RealDelta);
        picture.Color = Color.White.WithAlpha(alpha);
        picture.Enabled = alpha > 0f;
    }
}
