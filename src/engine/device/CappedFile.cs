namespace Tonewheel.Engine;

/// <summary>A text file of lines that, when full, replaces its ".old" predecessor and starts again.</summary>
public sealed class CappedFile(string path, long limit)
{
    readonly Lock _gate = new();

    /// <summary>A line that cannot be written is dropped: there is nowhere left to complain.</summary>
    public void AppendLine(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
            }
        }
    }
}
