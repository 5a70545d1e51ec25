using System.Runtime.Serialization;
using System.Security.Cryptography;

namespace Tonewheel.Data;

/// <summary>
/// The check that a profile carries of its own bytes: a record after the stream's end, where every reader of the standard
/// form stops. Being inside the file, it is replaced with it in one step, so no kill can leave it out of step.
/// </summary>
static class ProfileCheck
{
    static readonly byte[] Mark = "Tonewheel SHA-256"u8.ToArray();
    const int DigestBytes = 32;

    /// <summary>Appends the check of everything the buffer holds so far, which must be the whole stream.</summary>
    public static void Append(MemoryStream buffer)
    {
        byte[] digest = SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        buffer.Write(Mark);
        buffer.Write(digest);
    }

    /// <param name="end">Where the stream's message end leaves off.</param>
    /// <returns>
    /// False where the stream matches its check but something other than zeros follows the check: the stream is whole,
    /// and only the padding after it is damaged.
    /// </returns>
    /// <exception cref="SerializationException">What follows the stream is not a check that it matches.</exception>
    public static bool Verify(ReadOnlySpan<byte> file, int end)
    {
        ReadOnlySpan<byte> after = file[end..];
        // As older versions wrote it: the stream, then only the zeros of the buffer it was written into, or nothing.
        if (!after.ContainsAnyExcept((byte)0))
            return true;
        if (!after.StartsWith(Mark) || after.Length < Mark.Length + DigestBytes)
            throw new SerializationException("Something other than its check follows the profile.");
        if (!after.Slice(Mark.Length, DigestBytes).SequenceEqual(SHA256.HashData(file[..end])))
            throw new SerializationException("The profile does not match its check.");
        return !after[(Mark.Length + DigestBytes)..].ContainsAnyExcept((byte)0);
    }
}
