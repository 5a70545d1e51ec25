namespace Tonewheel.Data;

public static class DatFileTools
{
    public static byte[] ReadFormDat(string path) =>
        Path.Exists(path) ? File.ReadAllBytes(path) : throw new FileNotFoundException($"不存在路径：{path}!");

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

    /// <summary>A profile as an MS-NRBF stream, padded with the zeros of the buffer it was written into.</summary>
    public static byte[] Object2Bytes(object profile)
    {
        using var buffer = new MemoryStream();
        ProfileWriter.Write(buffer, profile);
        return buffer.GetBuffer();
    }

    public static object Bytes2Object(byte[] bytes) => ProfileReader.Read(bytes);
}
