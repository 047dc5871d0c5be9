namespace QEL.Gui;

/// <summary>
/// How an animation point gets from its start to its target. The post-movement kinds go nowhere: they wobble on the spot.
/// </summary>
public enum AnimFunc
{
    linear,
    smoothStep,
    springX,
    springY,
    springXY,
    springXPostMovement,
    springYPostMovement,
    springXYPostMovement,
    springZ,
    springZPostMovement,
    custom,
}
