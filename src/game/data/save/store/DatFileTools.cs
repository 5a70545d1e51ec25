namespace Tonewheel.Data;

public static class DatFileTools
{
    /// <summary>Far above any real profile: a file longer than this is not read at all.</summary>
    public const int MaxBytes = 16 << 20;

    /// <exception cref="UnreadableFileException">The path holds a pipe, a device or more than <see cref="MaxBytes"/>.</exception>
    public static byte[] ReadFormDat(string path) =>
        Path.Exists(path) ? RegularFile.Read(path, MaxBytes) : throw new FileNotFoundException($"不存在路径：{path}!");

    /// <summary>
    /// Replaces the file in one step: whenever the program or the power stops, the path holds the old bytes or the new,
    /// and so does the spare.
    /// </summary>
    /// <param name="sparePath">Where to keep the old bytes.</param>
    public static void SaveToDat(string path, byte[] bytes, string? sparePath = null)
    {
        string pending = path + ".tmp";
        Files.WriteFlushed(pending, bytes);
        if (sparePath != null && File.Exists(path))
            Files.WriteAtomically(sparePath, File.ReadAllBytes(path));
        Files.Replace(pending, path);
    }

    /// <summary>A profile as an MS-NRBF stream and its check, padded with the zeros of the buffer it was written into.</summary>
    public static byte[] Object2Bytes(object profile)
    {
        using var buffer = new MemoryStream();
        ProfileWriter.Write(buffer, profile);
        ProfileCheck.Append(buffer);
        return buffer.GetBuffer();
    }

    public static object Bytes2Object(byte[] bytes) => ProfileReader.Read(bytes);
}
