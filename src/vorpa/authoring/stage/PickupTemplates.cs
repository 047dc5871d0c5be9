/*
 * Defines the things lying in a stage for the cat to collect. Coins take their looks from Money,
 * and milk, keys and upgrade items from Treasure; both end in DrawnToCat, which adds the trigger,
 * the trail and the pull towards the cat. Two templates differ: Coins only lays Coin instances
 * along a path, and LootDrop only carries a loot table. Amounts, follow range and speed are read
 * through Values while a template's builder runs.
 */
using static Vorpa.Authoring.Elements;
using KeyType = Vorpa.KeyItemEntity.GameplayKeyType;

namespace Vorpa.Authoring;

/// <summary>What the cat can collect. Their values are in content/tuning/objects/pickups.json.</summary>
public static class PickupTemplates
{
    private const float CoinSpacing = 1.3f;

    public static readonly Template Coin = new("Coin", root => Money(root, Values.coin, scale: 0.9f));

    public static readonly Template BigCoin = new("BigCoin", root => Money(root, Values.bigCoin, scale: 1.5f));

    /// <summary>Lays coins along the path that the level draws.</summary>
    public static readonly Template Coins = new("Coins", root => root.Add(new Placement((spot, _) => LayCoins(root, spot.Points))));

    public static readonly Template Milk = new("Milk", root =>
    {
        Treasure(root.Add(new HpItemEntity { quantity = Values.milk, collectParticle = StageEffects.HealGlint }), "objects/milk", scale: 1);
    });

    /// <summary>
    /// The key templates differ only in their type, from which Key derives the template name and
    /// both sprites.
    /// </summary>
    public static readonly Template KeyPizza = Key(KeyType.Pizza);
    public static readonly Template KeyBurger = Key(KeyType.Burger);
    public static readonly Template KeySushi = Key(KeyType.Sushi);

    public static readonly Template HpItem = UpgradeItem("HpItem", ItemCurrencyType.CatHp);
    public static readonly Template SpeedItem = UpgradeItem("SpeedItem", ItemCurrencyType.CatSpeed);
    public static readonly Template DamageItem = UpgradeItem("DamageItem", ItemCurrencyType.BazookaDmg);
    public static readonly Template TechItem = UpgradeItem("TechItem", ItemCurrencyType.BazookaTech);

    /// <summary>A cache whose contents differ from run to run.</summary>
    public static readonly Template LootDrop = new("LootDrop", root =>
    {
        root.Add<Entity>();
        root.Add(new LootEntityProperty { lootTemplates = [.. DataAssets.Get<LootTable>("loot/cache").records] });
        root.Add<RandomStartLoop>();
    });

    /// <summary>
    /// Looked up at each use, so the tuning is needed when a builder runs and not when the static
    /// fields are set up.
    /// </summary>
    private static PickupValues Values => DataAssets.Get<PickupValues>("objects/pickups");

    /// <summary>
    /// Doors find the template for a wanted key here. Any type without its own arm yields sushi, so
    /// a new key type must be added here as well.
    /// </summary>
    public static Template KeyOf(KeyType type) => type switch
    {
        KeyType.Pizza => KeyPizza,
        KeyType.Burger => KeyBurger,
        _ => KeySushi,
    };

    private static void Money(SceneObject root, int value, float scale)
    {
        root.Tag = Tags.Coin;
        var coin = root.Add(new CoinItemEntity { quantity = value, collectParticle = StageEffects.CoinGlint });
        // Only the rig is scaled here, so the collider gets its size separately below: a radius of
        // 0.36 for a coin and 0.6 for a big one.
        coin.Dress("coin", SortingLayers.Pickups).Transform.LocalScale = new Vector2(scale);
        DrawnToCat(coin, radius: 0.4f * scale);
    }

    private static Template Key(KeyType type) => new($"Key{type}", root =>
    {
        // Pizza gives "objects/key-pizza", and "objects/key-pizza-missing" for the transparent
        // look. A new type needs both sprites under its lower-case name.
        var art = $"objects/key-{type.ToString().ToLowerInvariant()}";
        root.Tag = Tags.Key;
        var key = root.Add(new KeyItemEntity
        {
            keyType = type,
            keyNormalSprite = Sprites.Get(art),
            keyTransparentSprite = Sprites.Get($"{art}-missing"),
            collectParticle = StageEffects.KeyGlint,
        });
        Treasure(key, art, scale: 0.85f);
        root.Child("Sparkle").Add(StageEffects.Twinkle(radius: 0.9f, size: 0.5f));
    });

    private static Template UpgradeItem(string name, ItemCurrencyType type) => new(name, root =>
    {
        var item = root.Add(new ItemCurrencyEntity
        {
            itemCurrencyType = type,
            quantity = Values.upgradeItem,
            colletParticle = StageEffects.CoinGlint,
        });
        // Goes through the currency, so the pickup wears the same icon as the shop's balances and
        // prices.
        Treasure(item, Icons.Of(ItemCurrencyEntity.TranslateItemCurrencyTypeToCurrency(type)), scale: 0.6f);
    });

    /// <summary>A picture that floats before a turning halo.</summary>
    private static void Treasure(ItemEntity item, string sprite, float scale)
    {
        // All treasures share one rig and differ in the sprite put into its "item" slot. The
        // trigger radius stays at 0.7 whatever the scale.
        var rig = item.Dress("pickup", SortingLayers.Pickups);
        rig.Transform.LocalScale = new Vector2(scale);
        rig.SetSprite("item", Sprites.Get(sprite));
        DrawnToCat(item, radius: 0.7f);
    }

    private static void DrawnToCat(ItemEntity item, float radius)
    {
        var root = item.Owner;
        root.Layer = Layers.Pickup;
        item.Shape(new CircleCollider { IsTrigger = true, Radius = radius });

        // The burst itself is empty. Particles come from movement instead, two for each unit
        // travelled, and the trail stays off until something starts it.
        var trail = root.Emit("Trail", Burst("fx/spark", [Palette.Gold.Highlight], 0, reach: 0.2f, size: 0.35f));
        trail.PlaysOnActivation = false;
        trail.Loops = true;
        trail.RatePerUnit = 2;
        root.Add<SmoothMotion>();
        root.Add(new MovingCoinProperty { followRange = Values.followRange, speed = Values.speed, trailParticles = trail.Owner });
        // The pull starts gently and grows to four times the speed within 0.8 seconds.
        root.Add(new SpeedingUpOverTimeProperty { maxSpeedMultiplier = 4, tweenTime = 0.8f, easeType = Ease.InQuad });
    }

    /// <summary>
    /// Spaces coins evenly over the whole path, corners included, by carrying the leftover distance
    /// into the next segment. With segments of 3 and 2, coins lie at 0, 1.3 and 2.6; the next would
    /// be at 3.9, so it lands 0.9 into the second segment. A path of fewer than two points gets no
    /// coins.
    /// </summary>
    private static void LayCoins(SceneObject parent, Vector2[] path)
    {
        var along = 0f;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; along <= length; along += CoinSpacing)
            {
                Coin.Instantiate(Maths.MoveTowards(from, to, along), parent);
            }

            // Without this, each segment would start from a wrong distance and the spacing would
            // break at the corners.
            along -= length;
        }
    }
}
