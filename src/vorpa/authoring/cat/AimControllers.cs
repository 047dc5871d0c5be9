/*
 * Builds one input handler with three controllers that all steer the same cat. The point and
 * circle controllers draw their marks on a canvas, while the joystick uses sprites in the world.
 * The cat must have its charge limit set before Build is called, because the joystick's scale is
 * worked out from it.
 */
namespace Vorpa.Authoring;

/// <summary>The three ways to aim, and the marks that they leave under the finger.</summary>
public static class AimControllers
{
    private const string Ring = "cat/aim-ring";
    private const string Knob = "cat/aim-knob";

    /// <summary>They stand apart from the cat, which is switched off between stages.</summary>
    public static ControllerInputHandler Build(Player cat)
    {
        // Stays inactive until the handler and its controllers are attached, and is switched on at
        // the end.
        var root = new SceneObject("AimControllers", active: false);
        var canvas = root.Child("Marks").Add(new Canvas { Match = 1, Order = -1 });
        var handler = root.Add(new ControllerInputHandler
        {
            DefaultRotateAction = cat.RotatePlayer,
            inputs =
            [
                WithMarks(canvas, new PointController { inputName = "1", player = cat }),
                WithMarks(canvas, new CircleController { inputName = "2", player = cat, tapRadius = 14 }),
                Joystick(root.Child("Joystick", active: false), cat),
            ],
        });
        root.SetActive(true);
        return handler;
    }

    private static MarkerController WithMarks(Canvas canvas, MarkerController controller)
    {
        // Each controller gets a hidden group of its own, named after its class, so the two sets
        // of marks can be shown separately.
        var marks = canvas.Group(controller.GetType().Name).Hidden();
        controller.showGizmos = true;
        controller.circleParent = marks.Icon(Ring, 130).Colored(Color.White.WithAlpha(0.8f)).Transform;
        controller.circleIndicator = marks.Icon(Knob, 84).Colored(Color.White.WithAlpha(0.9f)).Transform;
        return marks.With(controller);
    }

    private static JoystickControllerInput Joystick(SceneObject root, Player cat)
    {
        // Used for both the range and the charge per unit, so that four units come to exactly the
        // full charge: a limit of 12 gives 3 per unit.
        const float FollowRange = 4;

        return root.Add(new JoystickControllerInput
        {
            inputName = "3",
            player = cat,
            joystickParent = root.Child("Rest", new Vector2(0, -10_000)).Transform,
            joystickRange = Mark(Ring, 2.4f),
            joystickCenter = Mark(Knob, 1.2f),
            followingEnabled = true,
            followingVisible = true,
            followRange = FollowRange,
            chargePerUnit = cat.chargeCapMax / FollowRange,
        });

        // Adds the sprite under the joystick's own object, so it is switched on and off along with
        // the joystick.
        Transform Mark(string sprite, float scale)
        {
            var mark = root.Child("Mark");
            mark.Add(new SpriteRenderer { Sprite = Sprites.Get(sprite), SortingLayer = SortingLayers.WorldInterface });
            mark.Transform.LocalScale = new Vector2(scale);
            return mark.Transform;
        }
    }
}
