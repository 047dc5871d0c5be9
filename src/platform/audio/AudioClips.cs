/*
 * Builds a clip for each JSON file under the sounds folder, leaving out the instruments, and finds
 * clips by name. Only the paths are listed here; a clip reads its recipe when it first needs it.
 */
namespace Vorpa.Platform;

/// <summary>The clips under <c>content/sounds</c>, by their paths there ("cat/shoot").</summary>
public static class AudioClips
{
    internal const string InstrumentFolder = Folder + "/instruments/";

    private const string Folder = "sounds";

    private static readonly AppLocal<Dictionary<string, AudioClip>> clips = new(ListFiles);

    public static IReadOnlyCollection<AudioClip> All => clips.Value.Values;

    public static AudioClip? Find(string name) => clips.Value.GetValueOrDefault(name);

    private static Dictionary<string, AudioClip> ListFiles()
    {
        // "sounds/cat/shoot.json" becomes "cat/shoot".
        return Assets.List(Folder, ".json")
            .Where(path => !path.StartsWith(InstrumentFolder, StringComparison.Ordinal))
            .Select(path => new AudioClip(Path.ChangeExtension(path[(Folder.Length + 1)..], null), path))
            .ToDictionary(clip => clip.Name);
    }
}
