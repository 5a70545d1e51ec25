namespace Tonewheel.Data;

public static class DatFileTools
{
    public static byte[] ReadFormDat(string path) =>
        Path.Exists(path) ? File.ReadAllBytes(path) : throw new FileNotFoundException($"不存在路径：{path}!");

    /// <summary>Replaces the file in one step: whenever the program stops, the path holds the old bytes or the new.</summary>
    /// <param name="sparePath">Where to keep the old bytes.</param>
    public static void SaveToDat(string path, byte[] bytes, string? sparePath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string pending = path + ".tmp";
        using (FileStream file = File.Create(pending))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (sparePath != null && File.Exists(path))
        {
            File.Copy(path, sparePath + ".tmp", overwrite: true);
            File.Move(sparePath + ".tmp", sparePath, overwrite: true);
        }
        File.Move(pending, path, overwrite: true);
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
