namespace Tonewheel.Data;

public static class DatFileTools
{
    /// <summary>Far above any real profile: a file longer than this is not read at all.</summary>
    public const int MaxBytes = 16 << 20;

    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnreadableFileException">The path holds a pipe, a device or more than <see cref="MaxBytes"/>.</exception>
    public static byte[] ReadFormDat(string path) =>
        TryRead(path) ?? throw new FileNotFoundException($"不存在路径：{path}!", path);

    /// <summary>The file's bytes, or null where nothing is there.</summary>
    /// <exception cref="UnreadableFileException">The path holds a pipe, a device or more than <see cref="MaxBytes"/>.</exception>
    public static byte[]? TryRead(string path) => Files.Read(path, MaxBytes);

    /// <summary>
    /// Replaces the file in one step: whenever the program or the power stops, the path holds the old bytes or the new,
    /// and so does the spare.
    /// </summary>
    /// <param name="sparePath">Where to keep the old bytes.</param>
    public static void SaveToDat(string path, byte[] bytes, string? sparePath = null) =>
        Files.WriteAtomically(path, bytes, sparePath, MaxBytes);

    /// <summary>A profile as an MS-NRBF stream and its check, padded with the zeros of the buffer it was written into.</summary>
    public static byte[] Object2Bytes(object profile)
    {
        using var buffer = new MemoryStream();
        ProfileWriter.Write(buffer, profile);
        ProfileCheck.Append(buffer);
        return buffer.GetBuffer();
    }

    public static object Bytes2Object(byte[] bytes) => ProfileReader.Read(bytes, out _);

    /// <param name="isDamagedAfter">The stream matches its check, but what follows the check is not the zeros it should be.</param>
    public static object Bytes2Object(byte[] bytes, out bool isDamagedAfter) => ProfileReader.Read(bytes, out isDamagedAfter);
}
