/*
 * Turns the JSON text of a rig into RigData, checking it on the way. Read deserializes the whole
 * text into the private records, then converts the bones and after them the clips, whose channels
 * look bones up by index. While converting, place holds the entry at hand, so it must be set
 * before anything in that entry can fail. Read turns such failures into a ContentException that
 * names file and field.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorpa.Platform;

/// <summary>Reads a rig file. The format is described in content/rigs/README.md.</summary>
internal sealed class RigReader
{
    private const float DefaultFade = 0.08f;

    /// <summary>
    /// An unknown key in the rig or a bone is an error, as is a missing bone name or a null where
    /// none is allowed.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    private readonly string rigName;
    private readonly List<Bone> bones = [];
    private RigFile file = null!;

    /// <summary>The field being read, for naming in an error.</summary>
    private string place = "";

    private RigReader(string rigName) => this.rigName = rigName;

    public static RigData Read(string name, string json)
    {
        var reader = new RigReader(name);
        try
        {
            return reader.ReadRig(json);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            // Errors of the deserializer bring their own path; those raised during conversion have
            // none and use place.
            throw new ContentException(RigData.PathOf(name), (error as JsonException)?.Path ?? reader.place, error.Message);
        }
    }

    private RigData ReadRig(string json)
    {
        file = JsonSerializer.Deserialize<RigFile>(json, Options) ?? throw new FormatException("holds no rig");
        // A parent is looked up among the bones added so far, so it has a lower index than its
        // children.
        foreach (var bone in file.Bones)
        {
            bones.Add(ReadBone(bone));
        }

        return new RigData(rigName, [.. bones], [.. file.Clips.Select(clip => ReadClip(clip.Key, clip.Value))]);
    }

    private Bone ReadBone(BoneEntry entry)
    {
        place = $"bones.{entry.Name}";
        var rest = new BonePose(ReadPair(entry.At, 0), entry.Angle, ReadPair(entry.Scale, 1), entry.Alpha, ReadSprite(entry.Sprite));
        var parent = entry.Parent is null ? Bone.NoParent : IndexOf(entry.Parent);
        return new Bone(entry.Name, parent, rest, entry.Z, Color.Hex(entry.Color));
    }

    private RigClip ReadClip(string name, ClipEntry entry)
    {
        place = $"clips.{name}";
        Require(entry.Length > 0, "needs a length above 0");
        // The check asks the whole file, so a clip may be followed by one listed after it.
        Require(entry.Next is null || file.Clips.ContainsKey(entry.Next), $"is followed by the unknown clip {entry.Next}");
        // Events are read before Channels because ReadChannel moves place on, and a bad event
        // should be reported under its clip. They are sorted because RigTrack.Start skips events
        // from the front until it meets one that is not before its start time. A final clip
        // without a successor holds its last pose even if the file does not say so.
        return new RigClip
        {
            Name = name,
            Length = entry.Length,
            Loops = entry.Loop,
            Holds = entry.Hold || (entry.Final && entry.Next is null),
            IsFinal = entry.Final,
            IsOverlay = entry.Overlay,
            Next = entry.Next,
            Fade = entry.Fade,
            Events = [.. (entry.Events ?? []).Select(pair => ReadEvent(pair.Key, pair.Value, entry.Length)).OrderBy(moment => moment.Time)],
            Channels = [.. entry.Channels.Select(pair => ReadChannel(name, entry, pair.Key, pair.Value))],
        };
    }

    /// <summary>
    /// The key is the time and the text a name with an optional number: "step 2" gives step with 2,
    /// and "step" alone gives 0. Both ends of the clip are allowed.
    /// </summary>
    private static AnimationEvent ReadEvent(string time, string text, float length)
    {
        Require(Number(time) >= 0 && Number(time) <= length, $"has the event {text} outside its length");
        var words = text.Split(' ', 2);
        return new AnimationEvent(Number(time), words[0], words.Length > 1 ? Number(words[1]) : 0);
    }

    private BoneChannel ReadChannel(string clipName, ClipEntry clip, string target, JsonElement keys)
    {
        place = $"clips.{clipName}.{target}";
        var dot = target.LastIndexOf('.');
        // A misspelt clip field ends up here as well, since ClipEntry collects unknown keys as
        // channels. The last dot divides, so "arm.left.angle" means the property angle of the bone
        // "arm.left".
        Require(dot > 0, "is neither a field of a clip nor of the form bone.property");
        var bone = IndexOf(target[..dot]);
        var propertyName = target[(dot + 1)..];
        var swapsSprites = propertyName == "sprite";

        // An object maps times to values, an array leaves the times to be spread evenly, and
        // anything else is a single key.
        JsonElement[] values = keys.ValueKind switch
        {
            JsonValueKind.Object => [.. keys.EnumerateObject().Select(key => key.Value)],
            JsonValueKind.Array => [.. keys.EnumerateArray()],
            _ => [keys],
        };

        // A list of sprites is a flip-book, whose last page needs its share of the time too.
        var times = keys.ValueKind == JsonValueKind.Object
            ? [.. keys.EnumerateObject().Select(key => Number(key.Name))]
            : KeyCurve.EvenTimes(swapsSprites ? values.Length + 1 : values.Length, clip.Length)[..values.Length];
        // Keys are not sorted here, and two at the same time are refused. SpriteChannel relies on
        // this order, as it stops at the first key still to come.
        Require(values.Length > 0 && times.Zip(times.Skip(1)).All(pair => pair.First < pair.Second), "needs keys in rising order of time");

        if (swapsSprites)
        {
            return new SpriteChannel(bone, times, [.. values.Select(value => ReadSprite(value.GetString()))]);
        }

        Require(Enum.TryParse(propertyName, ignoreCase: true, out CurveChannel.Property property), "is not a property of a bone");
        return new CurveChannel(bone, property, new KeyCurve(times, [.. values.Select(value => value.GetSingle())], clip.Loop));
    }

    /// <summary>
    /// Null or empty text means no sprite. A name with a slash is a full id; any other is appended
    /// to Art as it stands, so "cat/" and "paw" give "cat/paw".
    /// </summary>
    private Sprite? ReadSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var id = name.Contains('/') ? name : file.Art + name;
        return Sprites.Find(id) ?? throw new FormatException($"names the unknown sprite {id}");
    }

    private int IndexOf(string bone)
    {
        var index = bones.FindIndex(known => known.Name == bone);
        Require(index >= 0, $"names the bone {bone}, which is not listed before it");
        return index;
    }

    /// <summary>
    /// A field left out of the file arrives as Undefined and takes the fallback on both axes. A
    /// single number also counts for both, so 2 gives (2, 2).
    /// </summary>
    private static Vector2 ReadPair(JsonElement pair, float fallback) => pair.ValueKind switch
    {
        JsonValueKind.Undefined => new Vector2(fallback),
        JsonValueKind.Number => new Vector2(pair.GetSingle()),
        JsonValueKind.Array when pair.GetArrayLength() == 2 => new Vector2(pair[0].GetSingle(), pair[1].GetSingle()),
        _ => throw new FormatException($"has {pair} where a number or [x, y] belongs"),
    };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The problem is worded to follow the name of the field, and the FormatException is one that
    /// Read catches.
    /// </summary>
    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new FormatException(problem);
        }
    }

    /// <summary>
    /// Clips keep their order in the file because StateMachine.FromClips makes the first that is no
    /// overlay the initial state.
    /// </summary>
    private sealed record RigFile(BoneEntry[] Bones, OrderedDictionary<string, ClipEntry> Clips, string Art = "");

    private sealed record BoneEntry(
        string Name,
        string? Parent = null,
        string? Sprite = null,
        JsonElement At = default,
        float Angle = 0,
        JsonElement Scale = default,
        float Alpha = 1,
        float Z = 0,
        string Color = "#FFFFFF");

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    private sealed class ClipEntry
    {
        public float Length { get; init; }

        public bool Loop { get; init; }

        public bool Hold { get; init; }

        public bool Final { get; init; }

        public bool Overlay { get; init; }

        public string? Next { get; init; }

        public float Fade { get; init; } = DefaultFade;

        public Dictionary<string, string>? Events { get; init; }

        /// <summary>
        /// Takes every key that matches no property above, such as "head.angle".
        /// </summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement> Channels { get; set; } = [];
    }
}
