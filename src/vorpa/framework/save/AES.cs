/*
 * Turns save text into Base64 of AES-CBC output and back, with a key derived once per instance and
 * a new cipher object per call.
 */
using System.Security.Cryptography;
using System.Text;

namespace QEL.Saves;

/// <summary>The cipher of the save file. It only keeps casual editors out; the fixed vector and zero padding are the format.</summary>
public sealed class AES(string password, CipherSettings settings)
{
    public const int KeyLength = 128;

    private const int KeyIterations = 1000;

    private readonly byte[] vector = Encoding.UTF8.GetBytes(settings.VIKey);
    /// <summary>
    /// KeyLength is in bits, so 128 / 8 asks for 16 bytes.
    /// </summary>
    private readonly byte[] key = Rfc2898DeriveBytes.Pbkdf2(
        password, Encoding.UTF8.GetBytes(settings.SaltKey), KeyIterations, HashAlgorithmName.SHA1, KeyLength / 8);

    public string Encrypt(string plainText)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector, PaddingMode.Zeros));
    }

    public string Decrypt(string cipherText)
    {
        using var cipher = CreateCipher();
        // Decryption leaves the zero padding in place, so it is trimmed here; zero characters
        // ending the text itself would go too.
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), vector, PaddingMode.None)).TrimEnd('\0');
    }

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
