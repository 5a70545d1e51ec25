/*
 * Creates a uniquely named folder on construction and deletes it, contents included, on Dispose.
 */
namespace Tonewheel.Tests;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tonewheel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
