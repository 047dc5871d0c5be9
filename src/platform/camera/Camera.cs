namespace Vorpa.Platform;

/// <summary>Shows the world around its object, in the window or on a texture.</summary>
public sealed class Camera : Component
{
    private static readonly AppLocal<List<Camera>> All = new(() => []);

    /// <summary>The first active camera that draws to the window.</summary>
    public static Camera? Main => All.Value.Find(static camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 15;

    public Color Background { get; set; } = Color.Black;

    public RenderTexture? Target { get; set; }

    public float Aspect => PictureSize.X / PictureSize.Y;

    /// <summary>The part of the world in view, disregarding any tilt.</summary>
    public Rect View => Rect.FromCenter(Transform.Position, 2 * Size * new Vector2(Aspect, 1));

    private Vector2 PictureSize => Target?.Sprite.Size ?? Screen.Size;

    private Matrix3x2 WorldToPicture =>
        Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateRotation(-Transform.Rotation * Maths.DegreesToRadians)
        * Matrix3x2.CreateScale(PictureSize.Y / (2 * Size))
        * Matrix3x2.CreateTranslation(PictureSize / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToPicture);

    public Vector2 ScreenToWorld(Vector2 pixel)
    {
        Matrix3x2.Invert(WorldToPicture, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    /// <summary>Where a point shows, from (0, 0) at the picture's lower left to (1, 1) at its upper right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / PictureSize;

    /// <summary>Brings its target up to date now, without waiting for the frame's end.</summary>
    public void Render()
    {
        if (Target is { Content: var list })
        {
            list.Begin(PictureSize);
            Draw(list);
        }
    }

    /// <summary>Starts the frame's picture with the world as the main camera sees it.</summary>
    internal static void DrawAll(DrawList list)
    {
        foreach (var camera in All.Value)
        {
            camera.Render();
        }

        list.Begin(Screen.Size);
        Main?.Draw(list);
    }

    /// <summary>Moves the cameras, once everything that they may follow has moved.</summary>
    internal static void DirectAll()
    {
        foreach (var camera in All.Value)
        {
            if (camera.Get<CameraDirector>() is { Enabled: true } director)
            {
                director.Direct(camera);
            }
        }
    }

    protected override void OnActivated() => All.Value.Add(this);

    protected override void OnDeactivated() => All.Value.Remove(this);

    private void Draw(DrawList list)
    {
        list.Background = Background;
        RenderQueue.Current.Draw(list, WorldToPicture);
    }
}
