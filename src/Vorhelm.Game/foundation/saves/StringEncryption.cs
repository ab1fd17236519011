using System.Security.Cryptography;
using System.Text;

namespace Vorhelm.Game;

/// <summary>The cipher of save files and backups: Base64 of a random vector followed by AES-256 in CBC mode.</summary>
public static class StringEncryption
{
    private const int VectorLength = 16;
    private const int KeyLength = 32;
    private const string KeySetting = "saveCipherKey";

    private static readonly PerLaunch<byte[]> Configured = new(() => Encoding.UTF8.GetBytes(GenerateKey()));

    public static byte[] Key => Configured.Value;

    /// <summary>For the launch: with a key that cannot be used, every slot would look damaged.</summary>
    /// <exception cref="InvalidDataException">The setting is no key.</exception>
    public static void CheckKey()
    {
        if (Key.Length != KeyLength)
            throw Platform.Settings.Error(KeySetting, $"must be {KeyLength} digits");
    }

    public static string Encrypt(string plainText)
    {
        using var aes = CreateCipher();
        var plain = Encoding.UTF8.GetBytes(plainText);
        var buffer = new byte[VectorLength + aes.GetCiphertextLengthCbc(plain.Length)];
        var vector = buffer.AsSpan(0, VectorLength);
        RandomNumberGenerator.Fill(vector);
        aes.EncryptCbc(plain, vector, buffer.AsSpan(VectorLength));
        return Convert.ToBase64String(buffer);
    }

    /// <exception cref="CryptographicException">The text is damaged, plain, or was made with another key.</exception>
    public static string Decrypt(string cipherText)
    {
        var buffer = new byte[cipherText.Length];
        if (!Convert.TryFromBase64String(cipherText, buffer, out var length) || length <= VectorLength)
            throw new CryptographicException("The text is not a cipher text.");

        using var aes = CreateCipher();
        var plain = aes.DecryptCbc(buffer.AsSpan(VectorLength..length), buffer.AsSpan(0, VectorLength));
        return Encoding.UTF8.GetString(plain).TrimStart('\uFEFF');
    }

    private static string GenerateKey() => Platform.Settings[KeySetting];

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
