namespace Vorpa;

/// <summary>The look of one status effect on an enemy.</summary>
public class EntityVisualEffect(EntityVisualEffect.EntityEffectFX entityEffectType) : VisualEffectAbstract
{
    public readonly EntityEffectFX entityEffectType = entityEffectType;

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
