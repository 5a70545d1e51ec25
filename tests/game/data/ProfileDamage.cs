using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Nrbf;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tonewheel.Tests;

/// <summary>Damage done to a profile's bytes, as a disk, a copy or a hostile hand would do it.</summary>
static partial class ProfileDamage
{
    static readonly byte[] CheckMark = "Tonewheel SHA-256"u8.ToArray();

    /// <summary>Every occurrence.</summary>
    public static byte[] Rename(byte[] bytes, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(from, to));

    /// <summary>As an older version wrote it: the stream, then zeros.</summary>
    public static byte[] WithoutCheck(byte[] bytes)
    {
        byte[] copy = [.. bytes];
        copy.AsSpan(copy.AsSpan().IndexOf(CheckMark)).Clear();
        return copy;
    }

    /// <summary>Where the stream ends and its check begins.</summary>
    public static int StreamEnd(byte[] bytes) => bytes.AsSpan().IndexOf(CheckMark);

    /// <summary>Overwrites every 32-bit value that the file holds as <paramref name="from"/>.</summary>
    public static byte[] Number(byte[] bytes, int from, int to)
    {
        byte[] copy = [.. bytes];
        int found = 0;
        for (int at; (at = copy.AsSpan().IndexOf(Le(from))) >= 0; found++)
            BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(at), to);
        Assert.True(found > 0, $"the file holds no {from}");
        return copy;
    }

    /// <summary>Gives a map of the root a table size other than its own, its pairs left as they are.</summary>
    public static byte[] MapSize(byte[] bytes, string map, int size)
    {
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        (int, int) Counts(string name) => root.GetRawValue(name) is ClassRecord record && record.HasMember("HashSize")
            ? (record.GetInt32("Version"), record.GetInt32("HashSize"))
            : (-1, -1);
        (int changes, int tableSize) = Counts(map);
        // The map's values as they follow its class: the count of changes, the comparer's reference, the size. Maps
        // with the same values are told apart by their order, which is the root's.
        string values = Regex.Escape(Encoding.Latin1.GetString(Le(changes))) + "\\x09.{4}"
            + Regex.Escape(Encoding.Latin1.GetString(Le(tableSize)));
        Match[] found = Regex.Matches(Encoding.Latin1.GetString(bytes), values, RegexOptions.Singleline).ToArray();
        string[] alike = [.. root.MemberNames.Where(name => Counts(name) == (changes, tableSize))];
        Assert.Equal(alike.Length, found.Length);
        Match at = found[Array.IndexOf(alike, map)];
        byte[] copy = [.. bytes];
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(at.Index + at.Length - 4), size);
        return copy;
    }

    /// <summary>Makes the first list of pairs claim a length far beyond the file.</summary>
    public static byte[] PairsBeyondTheFile(byte[] bytes)
    {
        Match array = PairsArray().Match(Encoding.Latin1.GetString(bytes));
        Assert.True(array.Success);
        byte[] copy = [.. bytes];
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(array.Groups[1].Index), 0x4000_0000);
        return copy;
    }

    /// <summary>What the store tells the player from now on, without the words that say so.</summary>
    public static List<string> Notices()
    {
        const string Told = "Told the player: ";
        List<string> told = [];
        Log.Written += (_, line) =>
        {
            if (line.StartsWith(Told, StringComparison.Ordinal))
                told.Add(line[Told.Length..]);
        };
        return told;
    }

    public static byte[] RandomBytes(Random random, int count)
    {
        byte[] bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>What a path holds, told without opening anything that is not a plain file.</summary>
    public static string Describe(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is { } target)
            return $"{path} links to {target}";
        if (Directory.Exists(path) || !info.Exists)
            return $"{path} is {(info.Exists ? "a folder" : "missing")}";
        if (info.Length == 0 && SpecialFiles.Kind(path) is var kind && kind != "regular empty file")
            return $"{path} is a {kind}";
        using FileStream file = File.OpenRead(path);
        return $"{path} {info.Length} {Convert.ToHexString(SHA256.HashData(file))}";
    }

    /// <summary>What <see cref="Obstruct"/> puts in the way.</summary>
    public static readonly string[] Obstacles =
    [
        "version 17", "unreadable version", "data fifo", "data link to /dev/zero", "data over the cap", "version fifo",
        "spare fifo, data damaged", "spare link to a fifo, data damaged",
    ];

    /// <summary>Puts something that is not a sound profile where the game reads one, as its tests name it.</summary>
    public static void Obstruct(string obstacle, string profile, string version, string spare)
    {
        switch (obstacle)
        {
            case "version 17":
                File.WriteAllText(version, """{"Version":17,"BuildTimeStamp":1}""");
                break;
            case "unreadable version":
                File.Delete(version);
                Directory.CreateDirectory(version);
                break;
            case "data fifo" or "version fifo":
                string path = obstacle == "data fifo" ? profile : version;
                File.Delete(path);
                SpecialFiles.MakeFifo(path);
                break;
            case "data link to /dev/zero":
                File.Delete(profile);
                File.CreateSymbolicLink(profile, "/dev/zero");
                break;
            case "data over the cap":
                using (FileStream data = File.OpenWrite(profile))
                    data.SetLength(DatFileTools.MaxBytes + 1);
                break;
            case "spare fifo, data damaged" or "spare link to a fifo, data damaged":
                File.WriteAllText(profile, "junk");
                File.Delete(spare);
                string fifo = obstacle.StartsWith("spare fifo", StringComparison.Ordinal) ? spare : profile + ".pipe";
                SpecialFiles.MakeFifo(fifo);
                if (fifo != spare)
                    File.CreateSymbolicLink(spare, fifo);
                break;
            default:
                throw new ArgumentException($"No obstacle is called {obstacle}.", nameof(obstacle));
        }
    }

    static byte[] Le(int value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }

    // A single-dimensional list of system classes whose elements are key/value pairs: its length follows the rank.
    [GeneratedRegex(@"\x07.{4}\x00\x01\x00\x00\x00(.{4})\x03.{1,2}System\.Collections\.Generic\.KeyValuePair", RegexOptions.Singleline)]
    private static partial Regex PairsArray();
}
