namespace Tonewheel.Engine;

public static class Files
{
    /// <summary>Whether the error is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whatever happens meanwhile, a power cut too, the file then holds its old contents or all of the new.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> contents)
    {
        string temporary = path + ".tmp";
        WriteFlushed(temporary, contents);
        Replace(temporary, path);
    }

    /// <summary>Writes a new file and waits until it is on the disk. One that could not be written whole is removed.</summary>
    public static void WriteFlushed(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (IsFailure(error))
        {
            TryDelete(path);
            throw;
        }
    }

    /// <summary>Puts a flushed file in the place of another in one step, and waits until the folder keeps it.</summary>
    public static void Replace(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FolderFlush.Run(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFailure(error))
        {
        }
    }
}
