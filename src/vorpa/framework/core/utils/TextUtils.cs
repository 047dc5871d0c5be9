using System.Text;

namespace QEL.Utils;

/// <summary>Reads the texts under <c>content/texts</c>. A resource "Topic/Name" is the file Name.txt or Name.json there.</summary>
public static class TextUtils
{
    private static readonly string[] Extensions = [".txt", ".json"];

    /// <summary>The resource's lines, each followed by the ending, and then the ending once more.</summary>
    /// <param name="deserializeAsset">The resource is enciphered like the save file.</param>
    public static string GetFileContentsFromResources(string resourcesPath, string additionalLineEnding = "", bool deserializeAsset = false)
    {
        var file = FindFile(resourcesPath) ?? throw new FileNotFoundException(resourcesPath + " - not found in Resources");

        var text = Assets.ReadText(file);
        using var lines = new StringReader(deserializeAsset ? FileSerializer.ReadText(text) : text);
        var contents = new StringBuilder();
        while (lines.ReadLine() is { } line)
        {
            contents.Append(line).Append(additionalLineEnding);
        }

        contents.Append(additionalLineEnding);
        return contents.Length > 0 ? contents.ToString() : throw new InvalidDataException(resourcesPath + " - is empty or invalid");
    }

    public static string GetFileContentsFromSerializedResourceWithLocale(
        string resourcesPath, string additionalLineEnding = "", bool deserializeAsset = true)
    {
        return GetFileContentsFromResources(WithLocale(resourcesPath), additionalLineEnding, deserializeAsset);
    }

    /// <summary>The translation "Name_de-DE" where the current language has one, and otherwise the English "Name".</summary>
    public static string GetTranslatedFileContents(string resourcesPath, string additionalLineEnding = "")
    {
        var translation = WithLocale(resourcesPath);
        return GetFileContentsFromResources(FindFile(translation) is null ? resourcesPath : translation, additionalLineEnding);
    }

    private static string WithLocale(string resourcesPath) => $"{resourcesPath}_{LocalizationManager.Instance.CurrentLocale}";

    private static string? FindFile(string resourcesPath) =>
        Extensions.Select(extension => $"texts/{Path.GetFileName(resourcesPath)}{extension}").FirstOrDefault(Assets.Exists);
}
