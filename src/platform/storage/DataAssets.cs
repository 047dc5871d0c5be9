using System.Text.Json;

namespace Vorpa.Platform;

/// <summary>The data assets under <c>content/tuning</c>. Each is read when first asked for and shared from then on.</summary>
public static class DataAssets
{
    private const string Folder = "tuning";

    private static readonly AppLocal<SortedDictionary<string, Entry>> entries = new(ListFiles);

    /// <exception cref="ContentException">There is no such asset, or its file is broken.</exception>
    public static T Get<T>(string uid)
        where T : DataAsset
    {
        return Find<T>(uid) ?? throw new ContentException($"{Folder}/{uid}.json", $"there is no such {typeof(T).Name}");
    }

    /// <summary>The asset, or null when there is none of that uid and type.</summary>
    public static T? Find<T>(string uid)
        where T : DataAsset
    {
        return entries.Value.TryGetValue(uid, out var entry) && entry.Asset is T ? (T)entry.Load() : null;
    }

    /// <summary>Every asset of a type whose uid begins with <paramref name="folder"/>, in the order of their uids.</summary>
    public static List<T> All<T>(string folder = "")
        where T : DataAsset
    {
        return [.. entries.Value.Keys.Where(uid => uid.StartsWith(folder, StringComparison.Ordinal)).Select(Find<T>).OfType<T>()];
    }

    /// <summary>Reads every asset now, so that no frame has to.</summary>
    public static void Preload() => All<DataAsset>();

    /// <summary>A copy that can be changed without touching the shared asset. Lists and records inside stay shared.</summary>
    public static T Clone<T>(this T asset)
        where T : DataAsset
    {
        return (T)asset.ShallowCopy();
    }

    private static SortedDictionary<string, Entry> ListFiles()
    {
        var found = new SortedDictionary<string, Entry>(StringComparer.OrdinalIgnoreCase);
        foreach (var path in Assets.List(Folder, ".json"))
        {
            var uid = Path.ChangeExtension(path[(Folder.Length + 1)..], null);
            found.Add(uid, new Entry(uid, path));
        }

        return found;
    }

    /// <summary>One file. Its asset exists before it is filled, which lets two assets refer to each other.</summary>
    private sealed class Entry(string uid, string path)
    {
        private DataAsset? asset;
        private JsonElement fields;
        private bool filled;

        public DataAsset Asset => asset ??= ContentFile.Blame(path, Create);

        public DataAsset Load()
        {
            if (!filled)
            {
                filled = true;
                try
                {
                    ContentFile.Blame(path, () => JsonDialect.Authored.ReadFields(fields, Asset));
                }
                catch
                {
                    // A broken file has to fail every time, not hand out half an asset the second time.
                    filled = false;
                    throw;
                }
            }

            return Asset;
        }

        private DataAsset Create()
        {
            fields = ContentFile.Parse(Assets.ReadText(path));
            var created = (DataAsset)TypedRecords.Create(fields, typeof(DataAsset));
            created.uid = uid;
            created.name = Path.GetFileNameWithoutExtension(path);
            return created;
        }
    }
}
