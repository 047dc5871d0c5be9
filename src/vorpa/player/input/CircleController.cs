namespace VorpaPlayer;

/// <summary>Drag from anywhere: the drag is the charge, and the cat flies the way the finger went.</summary>
public class CircleController : MarkerController
{
    /// <summary>A drag no longer than this is a tap, which hops the cat towards the finger.</summary>
    public float tapRadius;

    private Vector2 Drag => Vector2.Distance(lastPos, currentAxis) > tapRadius ? lastPos - currentAxis : Vector2.Zero;

    protected override void BeginAim(Vector2 screenPoint)
    {
        currentAxis = screenPoint;
        Aim(screenPoint);
    }

    protected override void Aim(Vector2 screenPoint)
    {
        lastPos = screenPoint;
        var cat = player.Transform.Position;
        var aim = Drag == Vector2.Zero ? ScreenToWorldPosition(screenPoint) - cat : Drag;
        RotateTowards(aim * directionFactor);
        player.UpdateGizmosOnControllerChange(cat + aim, directionFactor, aim.Length());

        circleParent.Position = currentAxis;
        circleIndicator.Position = currentAxis + Drag.Limited(player.chargeCapMax);
    }

    protected override Vector2 ChargeVector() => Drag * directionFactor;
}
