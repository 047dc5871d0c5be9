/*
 * Shows one number: Setup puts the text, material and size on the label, switches the object on
 * and plays the pop clip. When the clip ends, the popup gives itself back to DamagePopupManager,
 * which switches it off and keeps it for the next number.
 */
namespace Vorpa;

/// <summary>One floating number, inked for its kind of damage.</summary>
public class DamagePopup : Component
{
    public const string PopAnimation = "Pop";

    public Label textMesh = null!;
    public UiAnimations uianim = null!;

    /// <summary>The height of the letters in world units.</summary>
    public float normalSize = 0.8f;

    public TextMaterial normal = TextMaterial.Plain;
    public TextMaterial crit = TextMaterial.Plain;
    public TextMaterial toxic = TextMaterial.Plain;
    public TextMaterial fire = TextMaterial.Plain;
    public TextMaterial ice = TextMaterial.Plain;
    public TextMaterial toPlayer = TextMaterial.Plain;

    /// <summary>
    /// The off-screen case stands first and so wins over the kind: an explosion gives 0.75 in view
    /// but 0.5 outside it.
    /// </summary>
    public static float GetFontSize(DamageType damage, bool offScreen) => damage switch
    {
        _ when offScreen => 0.5f,
        DamageType.explosion or DamageType.toxic or DamageType.fire => 0.75f,
        _ => 1,
    };

    /// <summary>
    /// Kinds with no case here, such as explosion and pure, get the normal material.
    /// </summary>
    public TextMaterial GetMaterial(DamageType damage) => damage switch
    {
        DamageType.toxic => toxic,
        DamageType.fire => fire,
        DamageType.crit => crit,
        DamageType.toPlayer => toPlayer,
        DamageType.ice => ice,
        _ => normal,
    };

    public void Setup(string text, DamageType damageType)
    {
        textMesh.Text = text;
        textMesh.Material = GetMaterial(damageType);
        textMesh.FontSize = normalSize * Sprite.PixelsPerUnit;
        Owner.SetActive(true);
        // The callback captures nothing, so it finds its popup by searching upwards from the
        // motion that ended.
        uianim.Animate(PopAnimation).Then(static motion => DamagePopupManager.Instance.DisablePopup(motion.GetInParent<DamagePopup>()!));
    }
}
