namespace Tonewheel.Engine;

/// <summary>The plain files that ship with the game, by their "/" path below the assets folder.</summary>
public static class AssetFiles
{
    /// <summary>
    /// Beside the program when packaged, or in the Resources folder beside its own in a macOS application bundle; further
    /// up when it runs from a source tree.
    /// </summary>
    public static string Root => field ??= Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    public static byte[] ReadBytes(string relativePath) => File.ReadAllBytes(PathOf(relativePath));

    /// <summary>The relative paths of a folder's files, in ordinal order.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        [.. Directory.GetFiles(PathOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            foreach (string candidate in (string[])[Path.Combine(folder.FullName, "assets"), Path.Combine(folder.FullName, "Resources", "assets")])
            {
                if (Directory.Exists(candidate))
                    return candidate;
            }
        }
        throw new DirectoryNotFoundException($"There is no assets folder in or above {AppContext.BaseDirectory}");
    }
}
