/*
 * Builds the hand that shows players how to drag, and two zone templates that call for it. The
 * hand is split in two: an outer mover travels between markers, while the inner hand fades,
 * presses and lifts, so both animations can run at once. TutorialHand gets one animator for each
 * and picks animations by trigger. A zone carries a TutorialHandInitiator that asks for either the
 * sideways or the upward drag.
 */
namespace Vorpa.Authoring;

/// <summary>The hand that teaches the drag, and the zones of the teaching stages that call it up.</summary>
public static class TutorialHandSetup
{
    public static readonly Template TutorialSideways = Zone("TutorialSideways", horizontal: true);
    public static readonly Template TutorialUpwards = Zone("TutorialUpwards", horizontal: false);

    public static TutorialHand Build(Gameplay screen)
    {
        const float DragSeconds = 0.65f;

        var panel = screen.Part("TutorialHand").Sized(900, 620).At(Align.Bottom, 0, 40).Hidden();
        panel.Caption("{TutorialDrag}", 60).Sized(960, 150).At(Align.Bottom);

        var mover = panel.Part("Mover");
        var left = Marker(-170, 80);
        var low = Marker(220, 80);
        mover.Animation(TutorialHand.HorizontalStart, Pose.MoveTo(left));
        mover.Animation(TutorialHand.VerticalStart, Pose.MoveTo(low));
        // The quarter second of waiting lets the press, which takes 0.2, finish before the drag
        // begins. This drag goes 300 to the side and 110 up.
        mover.Animation(TutorialHand.HorizontalMove, Pose.Hold(0.25f), DragTo(130, 190));
        // Goes 320 straight up. The animator returned here also holds the two start poses and the
        // sideways move.
        var movement = mover.Animation(TutorialHand.VerticalMove, Pose.Hold(0.25f), DragTo(220, 400));

        var hand = mover.Part("Hand");
        hand.Icon("cat/aim-ring", 110);

        // The picture hangs from the fingertip.
        hand.Picture("hud/hand").Turned(14).Rect.Pivot = new Vector2(0.37f, 0.95f);
        hand.ItsIcon().At(0, 0);
        hand.Animation(TutorialHand.InitState, Pose.Scale(1.3f).AndFade(0));
        // The press lasts 0.2 + 0.85 = 1.05 seconds and the drag ends after 0.25 + 0.65 = 0.9, so
        // the finger rests briefly at the goal if both start together.
        hand.Animation(TutorialHand.Press, Pose.Scale(1, 0.2f).AndFade(1), Pose.Hold(DragSeconds + 0.2f));
        var state = hand.Animation(TutorialHand.Disappear, Pose.Scale(1.3f, 0.25f).AndFade(0));

        return panel.With(new TutorialHand
        {
            tutorialHandPanel = panel.Owner,
            handPositionAnimations = movement,
            handStateAnimations = state,
        });

        // An empty part that only marks a place in the panel, for MoveTo to aim at.
        UiRect Marker(float x, float y) => panel.Part("Marker").At(x, y);

        AnimationPoint DragTo(float x, float y) => Pose.MoveTo(Marker(x, y), DragSeconds, Easing.easeInOutQuad);
    }

    /// <summary>
    /// Sets exactly one of the two flags, as the vertical one is the opposite of the horizontal.
    /// </summary>
    private static Template Zone(string name, bool horizontal) => new(name, root =>
    {
        root.Layer = Layers.Pickup;
        root.Add(new TutorialHandInitiator { triggerHorizontalTutorial = horizontal, triggerVerticalTutorial = !horizontal });
        // The collider waits for placement because its outline comes from the spot's points, which
        // are turned into the root's own space.
        root.Add(new Placement((spot, _) =>
            root.Add(new PolygonCollider { IsTrigger = true, Points = [.. spot.Points.Select(root.Transform.ToLocal)] })));
    });
}
