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

    /// <summary>
    /// Moves a damaged file out of the way, to the first free name.damagedN beside it, and logs where. A rename needs no
    /// room, so this works on a full disk too.
    /// </summary>
    /// <returns>The new path, or null where it could not be moved and stays where it is.</returns>
    public static string? SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(p => !Path.Exists(p));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The damaged {Path.GetFileName(path)} was set aside as {Path.GetFileName(aside)}.");
            return aside;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Warning($"The damaged {Path.GetFileName(path)} could not be set aside, and is left as it is: {error.Message}");
            return null;
        }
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
