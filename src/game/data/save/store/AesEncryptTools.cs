/*
 * Encrypts and decrypts whole byte arrays in memory. The overloads with text keys decode them and
 * call the byte-array ones, which check their input and take a keyed Aes from Cipher, disposing of
 * it themselves.
 */
using System.Security.Cryptography;

namespace Tonewheel.Data;

/// <summary>AES in CBC mode with PKCS #7 padding. Keys given as text are Base64.</summary>
public static class AesEncryptTools
{
    public static byte[] AesEncrypt(byte[] plainText, byte[] key, byte[] iv)
    {
        Require(plainText, nameof(plainText));
        using Aes aes = Cipher(key, iv);
        return aes.EncryptCbc(plainText, iv);
    }

    public static byte[] AesDecrypt(byte[] cipherText, byte[] key, byte[] iv)
    {
        Require(cipherText, nameof(cipherText));
        using Aes aes = Cipher(key, iv);
        return aes.DecryptCbc(cipherText, iv);
    }

    public static byte[] AesEncrypt(byte[] plainText, string key, string iv) =>
        AesEncrypt(plainText, Convert.FromBase64String(key), Convert.FromBase64String(iv));

    public static byte[] AesDecrypt(byte[] cipherText, string key, string iv) =>
        AesDecrypt(cipherText, Convert.FromBase64String(key), Convert.FromBase64String(iv));

    static Aes Cipher(byte[] key, byte[] iv)
    {
        Require(key, "Key");
        Require(iv, "IV");
        var aes = Aes.Create();
        // Throws CryptographicException unless the key has 16, 24 or 32 bytes. The IV is not set
        // here but passed with each call.
        aes.Key = key;
        return aes;
    }

    static void Require(byte[]? bytes, string name)
    {
        // Empty arrays are refused like null, so an empty text cannot be encrypted.
        if (bytes is null or [])
            throw new ArgumentNullException(name);
    }
}
