namespace Vorpa;

/// <summary>Carries a background layer along with the camera, so that it seems far away.</summary>
public sealed class ParallaxHandler : Component
{
    /// <summary>How fast the layer passes by, as a share of the ground's pace: 0 is infinitely far.</summary>
    public Vector2 backgroundsSpeedMultiplier = new(0.7f);

    private Transform? objectToFollow;
    private Vector2 startPosition;
    private Vector2 cameraStartPosition;

    public void PrepareValues(Transform toFollow, Vector2 cameraStart)
    {
        objectToFollow = toFollow;
        startPosition = Transform.Position;
        cameraStartPosition = cameraStart;
    }

    protected override void OnStart() => StartRoutine(GameManager.Instance.WaitForSpawnPoint(FollowCameraFrom));

    // The camera glides between physics steps, so a layer moved in those would judder against it.
    protected override void OnLateUpdate()
    {
        if (objectToFollow is not null)
        {
            var travel = objectToFollow.Position - cameraStartPosition;
            Transform.Position = startPosition + travel * (Vector2.One - backgroundsSpeedMultiplier);
        }
    }

    private void FollowCameraFrom(SceneObject spawn) => PrepareValues(CameraManager.MainCamera.Transform, spawn.Transform.Position);
}
