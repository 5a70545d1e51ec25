using System.Reflection;

namespace Tonewheel.Framework;

/// <summary>Helpers shared by every area, one file for each concern.</summary>
public static partial class StaticUtlis
{
    public static bool IsMatch(IReadOnlyList<int> tiers1, IReadOnlyList<int> tiers2) => tiers1.SequenceEqual(tiers2);

    public static string ToLogString(int[] array) => string.Concat(array.Select(number => Texts.Number(number) + "\t"));

    /// <summary>Appends to the file, creating it and its folder when they are missing.</summary>
    public static async Task WriteByteToFile(string fileName, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(fileName))!);
        await File.AppendAllBytesAsync(fileName, bytes).ConfigureAwait(false);
    }

    /// <summary>False when the target exists and may not be overwritten.</summary>
    public static async Task<bool> CopyFileToAsync(string from, string to, bool overWrite)
    {
        if (!overWrite && File.Exists(to))
            return false;
        using var source = File.OpenRead(from);
        using var target = File.Create(to);
        await source.CopyToAsync(target).ConfigureAwait(false);
        return true;
    }

    /// <summary>Looks in the game and the core library, then in the assembly that the name starts with, then in all references.</summary>
    public static Type? GetType(string typeName)
    {
        if (Type.GetType(typeName) is { } known)
            return known;

        if (typeName.IndexOf('.') is > 0 and int dot)
        {
            try
            {
                if (Assembly.Load(typeName[..dot]).GetType(typeName) is { } named)
                    return named;
            }
            catch (FileNotFoundException)
            {
                return null;
            }
        }

        return typeof(StaticUtlis).Assembly.GetReferencedAssemblies()
            .Select(reference => Assembly.Load(reference).GetType(typeName))
            .FirstOrDefault(type => type is not null);
    }

    public static void ResetRandomState() => Rng.Shared.Seed(Rng.Clock.Next());
}
