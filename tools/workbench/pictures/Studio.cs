namespace Vorpa.Workbench;

/// <summary>What a shot works with: the options to start the game with, and a camera pointed at whichever engine is running.</summary>
public sealed class Studio(Album album, string name, string locale, Vector2 size)
{
    private readonly DrawList picture = new();

    /// <summary>Whether <see cref="TextAudit"/> found fault with any picture taken.</summary>
    public bool HasBadText { get; private set; }

    /// <summary>Gives the game the language, window size and content that the user asked for.</summary>
    public EngineOptions Configure(EngineOptions options) =>
        album.Configure(options) with { Language = locale, PictureSize = Screen.PictureIn(size).Size };

    public bool Wants(string suffix) => album.Wants($"{name}-{suffix}");

    /// <summary>Saves a part of the world, without the interface.</summary>
    public void TakeWorld(string suffix, Rect area, float pixelsPerUnit)
    {
        var pixels = Vector2.Round(area.Size * pixelsPerUnit);
        var target = new RenderTexture((int)pixels.X, (int)pixels.Y);
        var camera = new SceneObject("Overview").Add(new Camera { Size = area.Height / 2, Target = target });
        camera.Transform.Position = area.Center;
        camera.Render();
        album.Save($"{name}-{suffix}", target.Content, pixels);
        camera.Owner.DestroyNow();
    }

    /// <summary>Saves what the player would see now. A shot that takes several pictures tells them apart by a suffix.</summary>
    public void Take(string? suffix = null) => Take(suffix, isMidway: false);

    /// <summary>Saves a moment of a slide, when texts may be on their way across the picture's edge.</summary>
    public void TakeMidway(string suffix) => Take(suffix, isMidway: true);

    private void Take(string? suffix, bool isMidway)
    {
        var title = suffix is null ? name : $"{name}-{suffix}";
        Engine.Current.Draw(picture);
        album.Save(title, picture, Screen.PixelSize);
        foreach (var problem in TextAudit.Problems(isMidway))
        {
            Console.Error.WriteLine($"{title}: {problem}");
            HasBadText = true;
        }
    }
}
