using Vorpa.Desktop;

namespace Vorpa.Workbench;

/// <summary>The folder that one command fills with pictures, and the user's choice of which and from what content.</summary>
public sealed class Album(GpuRenderer graphics, DirectoryInfo folder, string[] filters, DirectoryInfo? content)
{
    public int Count { get; private set; }

    public bool Wants(string name) =>
        filters.Length == 0 || filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <summary>A filter may also name one of a shot's several pictures.</summary>
    public bool WantsAnyOf(string shot) =>
        Wants(shot) || filters.Any(filter => filter.StartsWith(shot + '-', StringComparison.OrdinalIgnoreCase));

    public EngineOptions Configure(EngineOptions options) => content is null ? options : options with { ContentFolder = content.FullName };

    public void Save(string name, DrawList picture, Vector2 pixels)
    {
        folder.Create();
        var path = Path.Combine(folder.FullName, name.Replace('/', '-') + ".png");
        graphics.FitDetail(pixels.Y / picture.Size.Y);
        File.WriteAllBytes(path, Png.Encode(graphics.ReadPixels(picture, pixels), (int)pixels.X, (int)pixels.Y));
        Console.WriteLine(path);
        Count++;
    }
}
