/*
 * Builds the door that wants keys, along with the speech bubble that shows them. The template's
 * builder makes the door and its bubble with four key slots; when a level places the door, the
 * Placement step reads the wanted keys and their carriers and passes them to AskFor. AskFor then
 * writes the key records and fits the bubble to the number of keys, so it needs a door whose
 * bubble is already built.
 */
using KeyType = Vorpa.KeyItemEntity.GameplayKeyType;

namespace Vorpa.Authoring;

/// <summary>The hungry door and its speech bubble.</summary>
public static class DoorTemplate
{
    private const float Side = 4;
    private const float SlotSize = 92;

    public static readonly Template Door = new("Door", root =>
    {
        root.Tag = Tags.Door;
        root.Layer = Layers.Prop;
        var door = root.Add(new DoorEntity
        {
            explosionOnOpen = StageBlasts.Farewell,
            explosionOnOpenSizeMultiplier = 3.5f,
            playerInteractRange = 7,
            bubbleTooltip = Bubble(root.Child("Bubble", new Vector2(0, Side / 2 - 0.3f))),
        });
        door.Dress("door", SortingLayers.Props);
        door.Shape(new BoxCollider { Size = new Vector2(Side) });
        root.Add(new DestructibleEntityProperty { destroyOnBulletCollision = false, myExplosion = StageEffects.Planks });
        root.Add(new Placement((spot, level) =>
        {
            // The names are resolved once into a list, and AskFor hands that same list to every
            // key record.
            var carriers = spot.Properties.List("carriers").Select(level.Named).ToList();
            AskFor(door, spot.Properties.Choices<KeyType>("keys"), carriers);
        }));
    });

    /// <summary>Sets what a door that has not started yet wants, and fits the bubble around that.</summary>
    public static void AskFor(DoorEntity door, List<KeyType> keys, List<SceneObject> carriers)
    {
        // One record per kind, not per key: Pizza, Pizza, Sushi gives two records, needing 2 and
        // 1. An empty list gives no records.
        door.neededKeys =
        [
            .. keys.CountBy(type => type).Select(kind => new KeyRecord
            {
                keyItemEntityObject = PickupTemplates.KeyOf(kind.Key),
                startingNeededKeysNum = kind.Value,
                objectsPoolForKeys = carriers,

                // Any further and the key could land inside a wall.
                keyLootRandomOffset = new Vector2(0.2f),
            }),
        ];

        // Counts keys, not kinds, so two pizzas already take the wide bubble. Bubble builds two
        // rows of two slots, which makes four the most it can show.
        var (shape, rows) = keys.Count switch
        {
            <= 1 => ("small", 1),
            2 => ("wide", 1),
            _ => ("large", 2),
        };
        var bubble = door.bubbleTooltip;
        bubble.bubbleAnimator.Rig.SetSprite("bubble", Sprites.Get($"objects/door/bubble-{shape}"));
        // Raises the panel by half its height above a base of 48: 94 for one row, 140 for two.
        bubble.keysPanelAnimations.At(0, 48 + rows * SlotSize / 2);
    }

    private static CatdoorBubbleTooltip Bubble(SceneObject bubble)
    {
        bubble.Add(new Rig("door-bubble") { SortingLayer = SortingLayers.WorldInterface, Order = -2 });
        // One order above the rig in the same sorting layer, so the keys are drawn over the
        // bubble.
        var canvas = bubble.Child("Canvas").Add(new Canvas { InWorld = true, SortingLayer = SortingLayers.WorldInterface, Order = -1 });
        var panel = canvas.Column(spacing: 0);
        var pop = panel.Animation(
            CatdoorBubbleTooltip.PopTrigger,
            Pose.Scale(0).AndFade(1),
            Pose.Hold(0.12f),
            Pose.Scale(1, 0.25f, Easing.easeOutBack));
        // Keeps the slots unseen until the pop animation, whose first pose sets the alpha to 1 at
        // scale 0.
        panel.Require<VisibilityGroup>().Alpha = 0;
        // The first row is in use for any number of keys, so its object is not kept. The second is
        // handed to the tooltip below.
        RowOfSlots(panel);

        // Disappear can be entered only from Appear, so a bubble that is still hidden ignores that
        // trigger.
        var clips = new StateMachine()
            .State("Hidden")
            .State("Appear")
            .State("Disappear", "dymek_disappear", isFinal: true)
            .OnTrigger("Appear", "Appear")
            .OnTrigger("Disappear", "Disappear", from: "Appear");
        return bubble.Add(new CatdoorBubbleTooltip
        {
            bubbleAnimator = bubble.Add(new Animator(clips)),
            keysPanelAnimations = pop,
            secondRowOfBubbleKeys = RowOfSlots(panel),
        });
    }

    private static SceneObject RowOfSlots(Component panel)
    {
        var row = panel.Row(spacing: 0);
        for (var i = 0; i < 2; i++)
        {
            var icon = row.Icon(size: SlotSize);
            var eaten = icon.Animation(BubbleKeyGui.HideTrigger, Pose.Scale(1.25f, 0.08f), Pose.Scale(0, 0.15f, Easing.easeInQuad));
            icon.With(new BubbleKeyGui { image = icon, animations = eaten });
        }

        return row.Owner;
    }
}
