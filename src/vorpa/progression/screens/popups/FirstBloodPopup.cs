/*
 * Publishes the formatted prize as a GUI event before entering, and passes both the accept click
 * and the back key to a callback held by the OnboardingManager.
 */
namespace Vorpa;

/// <summary>Softens the death that ends the tutorial with a prize.</summary>
public sealed class FirstBloodPopup : Popup
{
    private const string Separator = "         ";

    public override void BeforeEnter()
    {
        var prize = CurrenciesLabelCompositor.GetCurrenciesLabelContent(GameManager.Instance.firstBloodPrize, Separator);
        EventManager.TriggerGuiEvent(GuiEvents.PrizeUpdate, prize);
    }

    public override void Back()
    {
        if (AnswersBackKey)
        {
            AcceptClick();
        }
    }

    /// <summary>
    /// Without a callback, nothing happens.
    /// </summary>
    public void AcceptClick() => OnboardingManager.Instance.OnFirstBloodAccept?.Invoke();
}
