using System.Security.Cryptography;

namespace Tonewheel.DevTools;

/// <summary>A password as it is stored: a random salt and its PBKDF2 hash, in Base64.</summary>
static class Credential
{
    const int SaltBytes = 16, HashBytes = 32, Iterations = 600_000;

    public static string Of(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return Convert.ToBase64String([.. salt, .. Hash(password, salt)]);
    }

    /// <summary>An empty password matches nothing, and neither does a damaged credential.</summary>
    public static bool Matches(string credential, string password)
    {
        Span<byte> stored = stackalloc byte[SaltBytes + HashBytes];
        return password != ""
            && Convert.TryFromBase64String(credential, stored, out int length) && length == stored.Length
            && CryptographicOperations.FixedTimeEquals(stored[SaltBytes..], Hash(password, stored[..SaltBytes]));
    }

    static byte[] Hash(string password, ReadOnlySpan<byte> salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
}
