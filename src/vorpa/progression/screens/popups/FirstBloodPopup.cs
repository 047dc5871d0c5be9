namespace Vorpa;

/// <summary>Softens the death that ends the tutorial with a prize.</summary>
public sealed class FirstBloodPopup : Popup
{
    private const string Separator = "         ";

    public override void BeforeEnter() =>
        EventManager.TriggerGuiEvent(GuiEvents.PrizeUpdate, CurrenciesLabelCompositor.GetCurrenciesLabelContent(GameManager.Instance.firstBloodPrize, Separator));

    public override void Back()
    {
        if (IsBackable() && IsInteractable)
        {
            AcceptClick();
        }
    }

    public void AcceptClick() => OnboardingManager.Instance.OnFirstBloodAccept?.Invoke();
}
