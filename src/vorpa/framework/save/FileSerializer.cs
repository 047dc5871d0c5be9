using System.Security.Cryptography;
using System.Text;

namespace QEL.Saves;

/// <summary>One enciphered file: a line with a peppered digest of the second line, then the enciphered JSON in Base64.</summary>
public class FileSerializer(string filename, string userDirectory = "")
{
    // Deriving the key is slow by design, and saves are written in the middle of play.
    private static readonly AppLocal<AES> cipher = new(() => new AES(GetHeaderName(), CipherSettings.Current));

    /// <summary>Relative to the data folder.</summary>
    public readonly string filePath = Path.Join(userDirectory, filename);

    /// <summary>The password.</summary>
    public static string GetHeaderName() => CipherSettings.Current.password.Build();

    /// <summary>The pepper.</summary>
    public static string GetPanelName() => CipherSettings.Current.pepper.Build();

    public static string SHA1ComputeHashToString(string data) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(data)));

    public static bool SHA1CompareHashes(string remote, string local) => remote.Trim() == local.Trim();

    public static string PrepareText(string jsonFile)
    {
        var cipherLine = cipher.Value.Encrypt(jsonFile);
        return $"{DigestOf(cipherLine)}\n{cipherLine}\n";
    }

    /// <exception cref="CorruptedSaveException">The text was cut short or changed.</exception>
    public static string ReadText(string sourceFile) => Decipher(sourceFile, "Text resource");

    public void Write(string jsonFile) => DataFolder.WriteText(filePath, PrepareText(jsonFile));

    /// <summary>The JSON in the file; empty when there is no file.</summary>
    /// <exception cref="CorruptedSaveException">The file was cut short or changed.</exception>
    public string Read() => DataFolder.ReadText(filePath) is { } text ? Decipher(text, DataFolder.PathOf(filePath)) : "";

    private static string DigestOf(string cipherLine) => SHA1ComputeHashToString($"{cipherLine}|{GetPanelName()}");

    private static string Decipher(string text, string source)
    {
        using var lines = new StringReader(text);
        if (lines.ReadLine() is not { } digest
            || lines.ReadLine() is not { } cipherLine
            || !SHA1CompareHashes(digest, DigestOf(cipherLine)))
        {
            throw new CorruptedSaveException(source);
        }

        try
        {
            return cipher.Value.Decrypt(cipherLine);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new CorruptedSaveException(source, error);
        }
    }
}
