using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace QEL.Services.Analytics;

/// <summary>Overrides for some content assets, guarded by a hash against arriving damaged.</summary>
public class RemoteAssetsContainer : DataAssetBase, IJsonHooks
{
    public string keyName = "";
    public List<DataAssetBase> dataAssets = [];

    /// <summary>From an asset's uid to the JSON of its overridden fields.</summary>
    public StringToStringDictionary jsons = new();
    public string hash = "";

    public bool IsValid { get; private set; } = true;

    public static string CreateHash(string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public override string GetJson() => Json.Write(new Payload { jsons = jsons, hash = hash });

    /// <summary>Takes only the overrides and their hash: which assets may be changed is never the text's to say.</summary>
    public override void OverwriteFromJSON(string json)
    {
        var payload = Json.Read<Payload>(json);
        jsons = payload.jsons ?? jsons;
        hash = payload.hash ?? hash;
        AfterRead();
        PrepareHash();
    }

    public void PrepareHash()
    {
        hash = HashOfOverrides();
    }

    /// <summary>Applies the overrides of a text. One that is empty, malformed or fails its hash changes nothing.</summary>
    public void Overwrite(string json)
    {
        if (IsSound(json))
        {
            OverwriteFromJSON(json);
            ApplyTo(dataAssets);
        }
    }

    public void BeforeWrite()
    {
    }

    public void AfterRead()
    {
        IsValid = hash == HashOfOverrides();
    }

    private string HashOfOverrides() => CreateHash(Json.Write(jsons));

    /// <summary>Tries the text on blank stand-ins, so that one bad entry cannot leave the others half applied.</summary>
    private bool IsSound(string json)
    {
        try
        {
            var copy = this.Clone();
            copy.OverwriteFromJSON(json);
            foreach (var asset in dataAssets)
            {
                if (copy.jsons.TryGetValue(asset.uid, out var overrides))
                {
                    Json.Overwrite(overrides, Activator.CreateInstance(asset.GetType())!);
                }
            }

            return copy.IsValid;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return false;
        }
    }

    private void ApplyTo(List<DataAssetBase> assets)
    {
        foreach (var asset in assets)
        {
            if (jsons.TryGetValue(asset.uid, out var overrides))
            {
                asset.OverwriteFromJSON(overrides);
            }
        }
    }

    private sealed class Payload
    {
        public StringToStringDictionary? jsons;
        public string? hash;
    }
}
