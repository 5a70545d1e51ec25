using System.Diagnostics;
using System.Security.Cryptography;

namespace Tonewheel.Tests;

/// <summary>Pipes and what the system says stands at a path, for the tests of what the game does with them.</summary>
public static class SpecialFiles
{
    public static void MakeFifo(string path)
    {
        using Process made = Process.Start("mkfifo", [path])!;
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    /// <summary>What kind of thing stands there, as the system names it ("fifo", "symbolic link", "directory"...).</summary>
    public static string Kind(string path)
    {
        using Process stat = Process.Start(new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true })!;
        string kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind;
    }

    /// <summary>The kind of thing that stands there, and for a plain file its hash, without opening anything else.</summary>
    public static string Describe(string path) =>
        Kind(path) is var kind && kind.StartsWith("regular", StringComparison.Ordinal)
            ? $"{kind} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"
            : kind;

    /// <summary>Every entry of a folder, and under it, as <see cref="Describe"/> tells it.</summary>
    public static string[] Folder(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(folder, path)}: {Describe(path)}")];
}

/// <summary>A test that needs what only Linux and macOS have: pipes, links and their tools.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "needs pipes and links as Linux and macOS have them" : null;
}

/// <inheritdoc cref="UnixFactAttribute"/>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "needs pipes and links as Linux and macOS have them" : null;
}

/// <summary>A test of what only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "needs Linux";
}
