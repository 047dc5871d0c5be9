namespace Vorpa;

/// <summary>The look of one status effect on an enemy.</summary>
public class EntityVisualEffect(EntityVisualEffect.EntityEffectFX entityEffectType) : VisualEffectAbstract
{
    public readonly EntityEffectFX entityEffectType = entityEffectType;

    /// <summary>The looks that status effects and power-ups give an enemy.</summary>
    public enum EntityEffectFX
    {
        Fire,
        Chill,
        Freeze,
        FreezeBreak,
        FreezeEnd,
        SmokePellet,
        CatVirus,
        SharpenedClaws,
    }
}
