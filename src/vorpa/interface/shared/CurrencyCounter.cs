namespace QEL.Gui;

/// <summary>Starts a counter at the player's balance whenever it is shown; GUI events move it on from there.</summary>
public class CurrencyCounter : Component, IGuiRefresher
{
    public CurrencyManager.Currency currency;

    public void Refresh(GuiElement context)
    {
        Require<CounterDisplay>().SetTargetValueWithoutAnimation(CurrencyManager.Instance.CurrencyGet(currency));
    }
}
