namespace VorpaPlayer;

/// <summary>Point at a place in the world; the charge grows for as long as the finger is held.</summary>
public class PointController : MarkerController
{
    public float weaponChargingDuration = 0.3f;

    /// <summary>The charge heads for this many full charges, so it reaches one before its curve flattens out.</summary>
    public float weaponChargingMaxCapMultiplier = 3f;

    private Vector2 fingerWorldPos;
    private Vector2 bulletDirectionVector;
    private float step;
    private float weaponForce;

    public override void OnReset()
    {
        player.StopAndResetGizmos();
        base.OnReset();
    }

    protected override void BeginAim(Vector2 screenPoint)
    {
        step = 0f;
        weaponForce = player.chargeCapMin;
        Aim(screenPoint);
    }

    protected override void Aim(Vector2 screenPoint)
    {
        currentAxis = player.Transform.Position;
        fingerWorldPos = ScreenToWorldPosition(screenPoint);
        lastPos = fingerWorldPos;
        bulletDirectionVector = (fingerWorldPos - currentAxis) * directionFactor;
        RotateTowards(bulletDirectionVector);
        player.UpdateGizmosOnControllerChange(fingerWorldPos, directionFactor, weaponForce);

        circleParent.Position = screenPoint;
        circleIndicator.Position = screenPoint;
    }

    protected override Vector2 ChargeVector() => bulletDirectionVector.Normalized() * weaponForce;

    protected override void OnUpdate()
    {
        if (activated)
        {
            step += Time.Delta / weaponChargingDuration;
            var share = Maths.SmoothStep(Maths.Clamp01(step));
            weaponForce = Maths.Lerp(player.chargeCapMin, player.chargeCapMax * weaponChargingMaxCapMultiplier, share);
        }
    }
}
