namespace Vorpa;

/// <summary>Marks where the shop stands when the level is played as a shop stage.</summary>
public class ShopSpawner : Component
{
    private static readonly AppLocal<SceneObjectConsumerEvent?> ShopPlaced = new();

    public static SceneObjectConsumerEvent? OnPrepareShopLevelAdditionalEvent
    {
        get => ShopPlaced.Value;
        set => ShopPlaced.Value = value;
    }

    protected override void OnStart()
    {
        var run = GameManager.Instance;
        if (!run.IsShopLevel)
        {
            Owner.SetActive(false);
            return;
        }

        run.shopTemplate.Instantiate(Owner);
        OnPrepareShopLevelAdditionalEvent?.Invoke(Owner);
    }
}
