namespace Vorpa;

/// <summary>Money for the shop of this run.</summary>
public class CoinItemEntity : ItemEntity
{
    private static readonly AppLocal<float> RangeFactor = new(() => 1);

    public Template? collectParticle;

    /// <summary>The run-wide factor on the distance from which coins fly to the cat.</summary>
    public static float RangeModifier
    {
        get => RangeFactor.Value;
        set => RangeFactor.Value = value;
    }

    protected override void OnCollectAction()
    {
        GameManager.Instance.player.CollectCoins(quantity);
        VanishInto(collectParticle);
    }
}
