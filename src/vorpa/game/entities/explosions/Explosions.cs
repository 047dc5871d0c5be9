namespace Vorpa;

/// <summary>Sets off pooled explosions for whatever blows up without being a bullet.</summary>
public static class Explosions
{
    /// <returns>The explosion, or null without a template.</returns>
    public static Explosion? SetOff(Template? template, Vector2 position, float size)
    {
        if (template is null)
        {
            return null;
        }

        var explosion = (Explosion)ObjectPoolingManager.Instance.GetMainComponent(template, position);
        explosion.ExplosionSizeMultiplier = size;
        return explosion;
    }
}
