namespace Vorpa;

/// <summary>Bursts a pooled effect in the entity's own colour when it dies.</summary>
public class DeathEffectProperty : EntityPropertyBase
{
    /// <summary>Its main component must be the renderer to tint.</summary>
    public Template effect = null!;

    public Color tint = Color.White;
    public float size = 1;

    public override void CatchEvent(string name)
    {
        if (name == EntityEvents.Death)
        {
            var burst = (Renderer)ObjectPoolingManager.Instance.GetMainComponent(effect, Transform.Position);
            burst.Color = tint;
            burst.Transform.LocalScale = Vector2.Abs(Transform.Scale) * size;
        }
    }
}
