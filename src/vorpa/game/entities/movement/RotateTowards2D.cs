namespace Vorpa;

/// <summary>Swivels a part, such as a turret, to keep pointing at the cat.</summary>
public class RotateTowards2D : Component
{
    /// <summary>The most degrees turned in one frame.</summary>
    public float rotateFrameAngle = 15;

    /// <summary>Added to the aim: 180 for art that points down, 90 for art that points right.</summary>
    public float offset = 180;

    private SceneObject? followObject;

    public float NextAngle { get; private set; }

    public float CurrentAngle { get; private set; } = float.NaN;

    protected override void OnStart()
    {
        followObject = Player.GetPlayer();
    }

    protected override void OnUpdate()
    {
        if (!followObject.IsAlive())
        {
            return;
        }

        var away = Transform.Position - followObject.Transform.Position;
        NextAngle = offset + (away == Vector2.Zero ? 0 : Maths.AngleBetween(-90, away.Angle()));
        if (float.IsNaN(CurrentAngle))
        {
            CurrentAngle = Transform.Rotation;
        }

        CurrentAngle = Maths.TurnTowards(CurrentAngle, NextAngle, rotateFrameAngle);
        Transform.Rotation = CurrentAngle;

        // Art that points left is mirrored, or it would hang upside down.
        var pointsLeft = Maths.Wrap(CurrentAngle, 360) is > 90 and < 270;
        var height = MathF.Abs(Transform.LocalScale.Y);
        Transform.LocalScale = Transform.LocalScale with { Y = pointsLeft ? -height : height };
    }
}
