/*
 * Builds the bubble as a rig with a small world canvas over it, which holds a column of two key
 * rows. CatdoorBubbleTooltip receives the rig's animator, the animation that pops the keys, and
 * the second row by itself.
 */
namespace Vorpa.Authoring;

/// <summary>A door's speech bubble, with room for two rows of two keys.</summary>
public static class DoorBubble
{
    /// <param name="door">The door's object.</param>
    /// <param name="tip">Where the bubble's tail points, seen from the door.</param>
    public static CatdoorBubbleTooltip Add(SceneObject door, Vector2 tip)
    {
        var bubble = door.Child("Bubble", tip);
        bubble.Add(new Rig("door-bubble") { SortingLayer = SortingLayers.WorldInterface });

        var canvas = bubble.Child("Keys", new Vector2(0, 1.95f)).Add(new Canvas { InWorld = true, SortingLayer = SortingLayers.WorldInterface, Order = 1 });
        var rows = canvas.Column(-4);
        // Must come before the scaling below: the first Animation call stores the part's current
        // scale as originScale, which would otherwise be zero.
        var pop = rows.Animation(CatdoorBubbleTooltip.PopTrigger, Pose.Hold(0.12f), Pose.Scale(1, 0.25f, Easing.easeOutBack));
        // Keeps the keys unseen until the pop trigger grows them, 0.12 seconds after it fires.
        rows.Scaled(0);
        // The first row needs no reference; only the second is handed to the tooltip.
        AddRow(rows);

        return bubble.Add(new CatdoorBubbleTooltip
        {
            bubbleAnimator = bubble.Add(new Animator()),
            keysPanelAnimations = pop,
            secondRowOfBubbleKeys = AddRow(rows).Owner,
        });
    }

    private static RowLayout AddRow(ColumnLayout rows)
    {
        var row = rows.Row(0);
        for (var i = 0; i < 2; i++)
        {
            var key = row.Icon(size: 88);
            // Each key shrinks away by its own animator, apart from the pop of the whole column.
            key.With(new BubbleKeyGui { image = key, animations = key.Animation(BubbleKeyGui.HideTrigger, Pose.Scale(0, 0.15f, Easing.easeInBack)) });
        }

        return row;
    }
}
