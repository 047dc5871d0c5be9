/*
 * Credits the picked-up quantity to the cat's Player and then lets the pickup vanish, while a
 * separate static lookup turns pickup types into the currency manager's currencies.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace VorpaPlayer;

/// <summary>A pickup that pays an upgrade item, or another currency that outlasts the run.</summary>
public class ItemCurrencyEntity : ItemEntity
{
    public Template? colletParticle;
    public ItemCurrencyType itemCurrencyType;

    /// <summary>
    /// Maps case by case instead of casting numbers, so either enum can be reordered freely. A new
    /// ItemCurrencyType without its own arm compiles but throws here at run time.
    /// </summary>
    public static Currency TranslateItemCurrencyTypeToCurrency(ItemCurrencyType type) => type switch
    {
        ItemCurrencyType.CatHp => Currency.HpItemCurrency,
        ItemCurrencyType.CatSpeed => Currency.SpeedItemCurrency,
        ItemCurrencyType.BazookaDmg => Currency.DamageItemCurrency,
        ItemCurrencyType.BazookaTech => Currency.TechItemCurrency,
        ItemCurrencyType.SoftCurrency => Currency.SoftCurrency,
        ItemCurrencyType.HardCurrency => Currency.HardCurrency,
        _ => throw new ArgumentOutOfRangeException(
            nameof(type),
            "There is no such Currency type to which given ItemCurrencyType could be translated to!"),
    };

    protected override void OnCollectAction()
    {
        Player.GetPlayer().Require<Player>().CollectItemCurrency(quantity, itemCurrencyType);
        VanishInto(colletParticle);
    }
}
