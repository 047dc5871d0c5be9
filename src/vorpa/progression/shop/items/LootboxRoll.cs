namespace VorpaShop;

/// <summary>One draw from a lootbox: an amount, of a currency picked from a weighted table.</summary>
public class LootboxRoll : IJsonHooks
{
    private const float Certain = 100f;

    /// <summary>From this maximum on, the label names only the minimum.</summary>
    private const int OpenEndedFrom = 150;

    private const int IconsColumnPercent = 34;
    private const int ValueColumnPercent = 48;

    public QuantityRange quantityMinMax = new();

    /// <summary>Every item gets the same chance, whatever it says itself.</summary>
    public bool equalChance;

    public List<LootboxItem> items = [];

    /// <summary>A prize of one line; of none when the chances fall short of the draw.</summary>
    public Prize CalculateRollPrize()
    {
        var draw = QelRandom.Range(0f, Certain);
        var amount = QelRandom.Range(quantityMinMax.x, quantityMinMax.y);
        var reached = 0f;
        foreach (var item in items)
        {
            reached += item.chance;
            if (reached >= draw)
            {
                return new Prize(new PrizeItem(item.currency, amount));
            }
        }

        return new Prize();
    }

    public string GetPrizeString()
    {
        var amount = quantityMinMax.y >= OpenEndedFrom ? $"{quantityMinMax.x}+" : $"{quantityMinMax.x}-{quantityMinMax.y}";
        var currencies = items.ConvertAll(item => item.currency);
        return CurrenciesLabelCompositor.GetSpacedLabel(currencies, IconsColumnPercent, amount, ValueColumnPercent);
    }

    public override string ToString() => Json.Write(this);

    public void BeforeWrite()
    {
    }

    /// <summary>Mends a roll whose bounds are crossed or whose chances do not add up.</summary>
    public void AfterRead()
    {
        if (quantityMinMax.y < quantityMinMax.x)
        {
            quantityMinMax.y = quantityMinMax.x;
            Log.Warning("LootboxRoll - fixed quantityMinMax value.");
        }

        if (equalChance)
        {
            items.ForEach(item => item.chance = Certain / items.Count);
        }

        var remainder = Certain - items.Sum(item => item.chance);
        if (items.Count > 0 && MathF.Abs(remainder) > 1e-6f)
        {
            items[0].chance += remainder;
            Log.Warning("LootboxRoll - item chances doesn't sum up to 100 total - fixing first item's chance");
        }
    }

    /// <summary>From x up to, but never reaching, y.</summary>
    public class QuantityRange
    {
        public int x;
        public int y;
    }
}
