/*
 * Mirrors a boss's health to the interface through GUI events. Each write to CurrentHealth sends
 * the new number and share, while Prepare starts a coroutine that shows the bar and fills it once
 * the gameplay screen is active.
 */
namespace Vorpa;

/// <summary>A boss's health, shown on the big bar of the in-run interface.</summary>
public class HealthBossEntityProperty : HealthEntityProperty
{
    public override int CurrentHealth
    {
        get => base.CurrentHealth;
        set
        {
            base.CurrentHealth = value;
            // A hit beyond the last health shows as 0: writing -3 sends 0 to the text.
            EventManager.TriggerGuiEvent(GuiEvents.BossHPTextAnimate, Math.Max(0, value));
            EventManager.TriggerGuiEvent(GuiEvents.BossHPUpdate, Maths.Clamp01(CurrentHealthNormalized));
        }
    }

    public override void Prepare()
    {
        base.Prepare();
        StartRoutine(ShowBarOnceSeen());
    }

    /// <summary>
    /// Smoke adds nothing against a boss, whatever the base damage.
    /// </summary>
    public override int CalculateAdditionalSmokeScreenDamage(int damageBase) => 0;

    private IEnumerator ShowBarOnceSeen()
    {
        while (!GameManager.Instance.GameplayScreen.IsActiveAndEnabled)
        {
            yield return null;
        }

        // The bar's listeners need a frame to subscribe.
        yield return null;
        EventManager.TriggerGuiEvent(GuiEvents.BossHPBarSetActive, true);
        EventManager.TriggerGuiEvent(GuiEvents.BossHPTextSet, CurrentHealth);
        EventManager.TriggerGuiEvent(GuiEvents.BossHPReset, CurrentHealthNormalized);
    }
}
