namespace Tonewheel.Engine;

/// <summary>
/// A text file of lines that, when full, replaces its ".old" predecessor and starts again. While the data folder is not to
/// be changed (<see cref="Files.IsReadOnly"/>), nothing is written.
/// </summary>
public sealed class CappedFile(string path, long limit)
{
    readonly Lock _gate = new();

    /// <summary>A line that cannot be written is dropped: there is nowhere left to complain.</summary>
    public void AppendLine(string line)
    {
        if (Files.IsReadOnly)
            return;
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
