namespace Vorpa.Authoring;

/// <summary>The real camera and its two points of view: one trails the cat in flight, the other holds it steady for aiming.</summary>
public sealed record CameraRig(VirtualCamera Following, List<CameraConfiner> Confiners)
{
    /// <summary>The cat sits a little low in the picture, because the way on is mostly up.</summary>
    private static readonly Vector2 Headroom = new(0f, 2f);

    public static CameraRig Build(SceneObject gameplay, Player cat)
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { Background = Palette.Outline });
        camera.Add<CameraDirector>();
        camera.Add<SmoothZoom>();
        camera.Add(new CameraManager
        {
            standardSettings = DataAssets.Get<CameraSettings>("camera/standard"),
            arenaSettings = DataAssets.Get<CameraSettings>("camera/arena"),
        });

        var following = gameplay.Child("FollowingCamera");
        following.Add(new VirtualCamera { Follow = cat.Transform, Framing = { Offset = Headroom, LookaheadTime = 0.16f } });
        following.Add(new VirtualCameraFollow { playerBody = cat.Require<Body>() });

        var aiming = gameplay.Child("AimingCamera");
        aiming.Add(new VirtualCamera { Follow = cat.Transform, Priority = 1, Framing = { Offset = Headroom }, Enabled = false });
        aiming.Add<VirtualCameraAim>();

        return new CameraRig(following.Require<VirtualCamera>(), [following.Add<CameraConfiner>(), aiming.Add<CameraConfiner>()]);
    }
}
