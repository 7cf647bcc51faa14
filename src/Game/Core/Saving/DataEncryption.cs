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
    private static readonly byte[] keyBytes =
        Rfc2898DeriveBytes.Pbkdf2(KeyPhrase, Encoding.ASCII.GetBytes(SaltKey), KeyIterations, HashAlgorithmName.SHA1, KeyLength);

    private static readonly Aes symmetricKeyEncrypt = CreateCipher(PaddingMode.Zeros);
    private static readonly Aes symmetricKeyDecrypt = CreateCipher(PaddingMode.None);

    /// <summary>Whether the three cipher settings are there and can make a key and a vector.</summary>
    public static bool IsConfigured => KeyPhrase.Length > 0 && SaltKey.Length > 0 && ivKeyBytes.Length == BlockLength;

    public static string Encrypt(string plainText)
    {
        if (!isNeedEncryption)
        {
            return plainText;
        }

        return Convert.ToBase64String(Apply(symmetricKeyEncrypt.CreateEncryptor, Encoding.UTF8.GetBytes(plainText)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It does not hold whole blocks.</exception>
    public static string Decrypt(string encryptedText)
    {
        if (!isNeedEncryption)
        {
            return encryptedText;
        }

        byte[] plainBytes = Apply(symmetricKeyDecrypt.CreateDecryptor, Convert.FromBase64String(encryptedText));
        return Encoding.UTF8.GetString(plainBytes).TrimEnd('\0');
    }

    private static byte[] Apply(Func<byte[], byte[], ICryptoTransform> createTransform, byte[] bytes)
    {
        using var transform = createTransform(keyBytes, ivKeyBytes);
        return transform.TransformFinalBlock(bytes, 0, bytes.Length);
    }

    private static Aes CreateCipher(PaddingMode padding)
    {
        var aes = Aes.Create();
        (aes.Mode, aes.Padding) = (CipherMode.CBC, padding);
        return aes;
    }
}
