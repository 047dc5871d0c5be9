namespace VorpaPlayer;

/// <summary>Turns its object steadily, and with it whatever orbits on it.</summary>
public class Turntable : Component
{
    public float degreesPerSecond;

    protected override void OnUpdate()
    {
        Transform.LocalRotation = Maths.Wrap(Transform.LocalRotation + degreesPerSecond * Time.Delta, 360f);
    }
}
