/*
 * Turns what the cat picks up into coins, item currency or health. Both kinds of currency pass
 * through Collect, so the inventory, the analytics and the challenges get the same amount. Healing
 * goes to Heal instead and shares just the collect animation.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace VorpaPlayer;

public partial class Player
{
    public void CollectCoins(int quantity)
    {
        // Rounded once for the whole pickup: 4 coins at 1.2 each give 4.8, so 5.
        var amount = (playerStats.GetFloatStatForMechanics(FloatStat.upgradeCatCoinsValue) * quantity).RoundToInt();
        Collect(Currency.GameplayCurrency, amount, UserFeedbackType.CollectSC);
        GameManager.Instance.UpdateGCGui();
        // Listeners get the rounded amount, when the inventory has already been given it.
        onCoinCollected?.Invoke(amount);
    }

    public void CollectItemCurrency(int quantity, ItemCurrencyType itemCurrencyType)
    {
        Collect(ItemCurrencyEntity.TranslateItemCurrencyTypeToCurrency(itemCurrencyType), quantity, UserFeedbackType.CollectItem);
    }

    public void CollectHpItemEntity(int hpRestored)
    {
        Heal(hpRestored, healFromGameplay: true);
        FeedbackHandler.Feedback(UserFeedbackType.CollectHealItem);
        OnCollectAnything();
    }

    public void OnCollectAnything() => playerAnimation.SetCollectTrigger();

    private void Collect(Currency currency, int amount, UserFeedbackType feedback)
    {
        AnalyticsParams.AddCollectedStageCurrency(currency, amount);
        TempInventory.AddCurrency(currency, amount);
        FeedbackHandler.Feedback(feedback);
        ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.CurrencyCollected, amount, currency.ToString());
        OnCollectAnything();
    }
}
