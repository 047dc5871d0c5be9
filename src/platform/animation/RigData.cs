/*
 * Loads rigs by name and keeps them, so that callers asking for one name share its bones, clips
 * and state machine. Get looks in Loaded and, on a miss, has RigReader build the data from the
 * file that PathOf names. The lookups by clip and bone then walk the arrays given to the
 * constructor.
 */
namespace Vorpa.Platform;

/// <summary>The bones and clips of one file under rigs/, shared by every rig that shows it.</summary>
public sealed class RigData
{
    private const string Folder = "rigs";

    private static readonly AppLocal<Dictionary<string, RigData>> Loaded = new(() => []);

    private readonly RigClip[] clips;

    internal RigData(string name, Bone[] bones, RigClip[] clips)
    {
        Name = name;
        Bones = bones;
        this.clips = clips;
        // The sort is stable, so bones of equal depth stay in the order of the file.
        DrawOrder = [.. Enumerable.Range(0, bones.Length).OrderBy(bone => bones[bone].Depth)];
    }

    /// <summary>
    /// Cuts off folder and extension, so "rigs/cat/idle.json" gives "cat/idle", the form that Get
    /// takes.
    /// </summary>
    public static IEnumerable<string> Names => Assets.List(Folder, ".json").Select(path => path[(Folder.Length + 1)..^".json".Length]);

    public string Name { get; }

    public IReadOnlyList<RigClip> Clips => clips;

    /// <summary>The machine whose states and triggers are the clips.</summary>
    public StateMachine Machine => field ??= StateMachine.FromClips(this);

    internal Bone[] Bones { get; }

    internal int[] DrawOrder { get; }

    public static RigData Get(string name)
    {
        if (!Loaded.Value.TryGetValue(name, out var data))
        {
            // Stored only after the read succeeds, so a broken file throws again on the next call.
            Loaded.Value[name] = data = RigReader.Read(name, Assets.ReadText(PathOf(name)));
        }

        return data;
    }

    public RigClip? FindClip(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    public RigClip GetClip(string name) => FindClip(name) ?? throw new ContentException(PathOf(Name), $"clips.{name}", "does not exist");

    internal static string PathOf(string name) => $"{Folder}/{name}.json";

    /// <summary>
    /// Gives -1 for an unknown name, which is where the countdown ends.
    /// </summary>
    internal int IndexOfBone(string name)
    {
        var index = Bones.Length - 1;
        while (index >= 0 && Bones[index].Name != name)
        {
            index--;
        }

        return index;
    }
}
