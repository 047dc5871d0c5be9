namespace QEL.Saves;

/// <summary>The "saveCipher" section of the settings. Saves written with other values cannot be read.</summary>
public class CipherSettings
{
    public string SaltKey = "";
    public string VIKey = "";
    public SecretText password = new();
    public SecretText pepper = new();

    public static CipherSettings Current => AppSettings.Section<CipherSettings>("saveCipher");

    /// <summary>A text given as a rule: character i has the code i times the multiplier, modulo the modulus.</summary>
    public class SecretText
    {
        private const int Length = 56;

        public int multiplier;
        public int modulus;

        public string Build() => string.Concat(Enumerable.Range(0, Length).Select(i => (char)(i * multiplier % modulus)));
    }
}
