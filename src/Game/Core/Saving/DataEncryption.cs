using System.Security.Cryptography;
using System.Text;

namespace Dromoria.Core;

/// <summary>The save cipher. It is deterministic, which is what lets an enciphered tag serve as a store key.</summary>
public static class DataEncryption
{
    private const int KeyIterations = 1000;
    private const int KeyLength = 32;
    private const int BlockLength = 16;

    public static bool isNeedEncryption = true;

    private static readonly string KeyPhrase = Config.Get("Save:KeyPhrase");
    private static readonly string SaltKey = Config.Get("Save:SaltKey");
    private static readonly string IVKey = Config.Get("Save:IVKey");
    private static readonly byte[] ivKeyBytes = Encoding.ASCII.GetBytes(IVKey);
    private static readonly Aes cipher = CreateCipher();

    /// <summary>Whether the three cipher settings are there and can make a key and a vector.</summary>
    public static bool IsConfigured => KeyPhrase.Length > 0 && SaltKey.Length > 0 && ivKeyBytes.Length == BlockLength;

    public static string Encrypt(string plainText)
    {
        if (!isNeedEncryption)
        {
            return plainText;
        }

        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ivKeyBytes, PaddingMode.Zeros));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It does not hold whole blocks.</exception>
    public static string Decrypt(string encryptedText)
    {
        if (!isNeedEncryption)
        {
            return encryptedText;
        }

        byte[] plainBytes = cipher.DecryptCbc(Convert.FromBase64String(encryptedText), ivKeyBytes, PaddingMode.None);
        return Encoding.UTF8.GetString(plainBytes).TrimEnd('\0');
    }

    private static Aes CreateCipher()
    {
        byte[] salt = Encoding.ASCII.GetBytes(SaltKey);
        byte[] keyBytes = Rfc2898DeriveBytes.Pbkdf2(KeyPhrase, salt, KeyIterations, HashAlgorithmName.SHA1, KeyLength);
        var aes = Aes.Create();
        aes.Key = keyBytes;
        return aes;
    }
}
