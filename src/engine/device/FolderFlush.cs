namespace Tonewheel.Engine;

/// <summary>
/// Writes a folder's entries to the disk. A rename lives in the folder, not in the file: on Linux and macOS a power cut
/// can undo it, flushed file and all, until the folder itself is flushed. Elsewhere there is nothing to do.
/// </summary>
static class FolderFlush
{
    const int InputOutputError = 5; // EIO, on both

    public static void Run(string folder)
    {
        if (OperatingSystem.IsLinux())
            Run<LinuxLibc>(folder);
        else if (OperatingSystem.IsMacOS())
            Run<MacLibc>(folder);
    }

    static void Run<TLibc>(string folder) where TLibc : ILibc
    {
        // A folder that cannot be opened for reading still holds the file; only a failed write is worth reporting.
        int handle = TLibc.open(folder, TLibc.Reading);
        if (handle < 0)
            return;
        try
        {
            if (Files.SyncToDisk(folder, handle) == InputOutputError)
                throw new IOException($"The folder {folder} could not be written to the disk.");
        }
        finally
        {
            _ = TLibc.close(handle);
        }
    }
}
