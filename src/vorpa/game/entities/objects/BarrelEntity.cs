/*
 * Holds back the destruction of the entity until its blink is over. OnDestroyAction starts a
 * colour tween, and BlowUp, run when that ends, sets off the explosion and passes the destroy
 * callback on to the base class. With InstaKill, or with nothing to colour, BlowUp runs at once.
 */
namespace Vorpa;

/// <summary>Blinks when destroyed and then blows up, so that a row of barrels goes off one after another.</summary>
public class BarrelEntity : Entity
{
    public Template explosion = null!;
    public float explosionSizeMultiplier = 3;
    public float explosionMinDamage = 0.1f;
    public int explosionMaxDamage = 10;
    public Color startBlinkColor = Color.White;
    public Color endBlinkColor = new(1, 0, 0);
    public Ease blinkAnimEaseType = Ease.OutFlash;
    public float blinkAnimMinLenght = 0.2f;
    public float blinkAnimMaxLenght = 0.3f;

    /// <summary>Blows up without blinking.</summary>
    public bool InstaKill;

    public bool Destroyed => IsDying;

    protected override void OnDestroyAction(Action destroy)
    {
        ColorChanger?.Stop();
        var picture = GetInChildren<SpriteRenderer>() ?? (Renderer?)GetInChildren<Rig>();
        if (InstaKill || picture is null)
        {
            BlowUp(destroy);
            return;
        }

        picture.Color = startBlinkColor;
        // The random length sets apart barrels that were hit at the same moment.
        Tween.Value(startBlinkColor, endBlinkColor, Rng.Range(blinkAnimMinLenght, blinkAnimMaxLenght), color => picture.Color = color)
            .Eased(blinkAnimEaseType)
            .BoundTo(Owner)
            .Then(() => BlowUp(destroy));
    }

    private void BlowUp(Action destroy)
    {
        // If no blast comes back there is no damage to set, but the feedback and the destruction
        // still follow.
        if (Explosions.SetOff(explosion, Transform.Position, explosionSizeMultiplier) is { } blast)
        {
            blast.MaxDamage = explosionMaxDamage;
            blast.MinDamage = explosionMinDamage;
        }

        FeedbackHandler.Feedback(UserFeedbackType.BarrelExplode, Transform.Position);
        base.OnDestroyAction(destroy);
    }
}
