/*
 * Damages a saved profile in many ways and sorts each mutant by what loading it does. Mutate makes
 * two saves, the later one to damage and the earlier one to act as the spare, then runs each kind
 * of mutation 400 times and counts the results in a table. Outcome reads a mutant's bytes
 * directly, while ThroughTheStore puts some of them on disk and loads them as the game would. A
 * changed value or an unexpected exception becomes a fault, and the faults fail the run at its
 * end, except that older files without the check may load changed.
 */
using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;
using Xunit.Abstractions;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

/// <summary>Thousands of profiles damaged as a hostile tester would: none may load a value that was never saved.</summary>
public class HostileProfileTests(ITestOutputHelper output)
{
    const int EachKind = 400;
    const int ThroughTheStoreEvery = 25; // the rest are read alone, which is what the store does first
    const string TableFile = "mutations.md";

    [Fact]
    public void No_mutated_profile_loads_a_changed_value_without_a_notice()
    {
        using var data = new TemporaryFolder();
        // Mutate leaves its table in this folder, so it has to be read before the folder is
        // disposed of.
        Isolated.Run(Mutate, data.Path);
        string table = File.ReadAllText(Path.Combine(data.Path, TableFile));
        output.WriteLine(table);
    }

    static void Mutate()
    {
        Services.Start();
        // Both saves come from the same profile, one after the other, and differ in their coins at
        // least. That difference is what tells the spare from the damaged file later on.
        byte[] earlier = SaveRich(coins: 1800);
        byte[] saved = SaveRich(coins: 1900);
        string values = Values(DatFileTools.Bytes2Object(saved));
        // Two limits for where to strike: end is where the serialised stream stops, and length is
        // the file without its trailing zeros. Most kinds stay below one of them so that they do
        // not spend themselves on padding.
        int end = ProfileDamage.StreamEnd(saved), length = saved.AsSpan().TrimEnd((byte)0).Length;
        // A fixed seed, shared by all the kinds and drawn from in turn. Adding or moving a kind
        // changes the mutants of those that come after it.
        var random = new Random(27);
        var told = ProfileDamage.Notices();
        byte[] older = ProfileDamage.WithoutCheck(saved);
        int[] letters = Letters(saved, end), olderLetters = Letters(older, end);
        var kinds = new (string Kind, Func<byte[]> Mutant)[]
        {
            ("one bit flipped anywhere", () => Flip(saved, random.Next(saved.Length), random)),
            ("one byte replaced", () => Set(saved, random.Next(length), (byte)random.Next(256))),
            ("2 to 8 bytes replaced", () => Enumerable.Range(0, random.Next(2, 9))
                .Aggregate(saved, (bytes, _) => Set(bytes, random.Next(length), (byte)random.Next(256)))),
            ("a run of 1 to 64 bytes zeroed", () => Fill(saved, length, random, 0x00)),
            ("a run of 1 to 64 bytes set to FF", () => Fill(saved, length, random, 0xFF)),
            ("a byte inserted", () => Insert(saved, random.Next(length), [(byte)random.Next(256)])),
            ("a byte removed", () => Splice(saved, random.Next(length), saved, 1)),
            ("cut short", () => saved[..random.Next(length)]),
            ("bytes appended", () => [.. saved, .. ProfileDamage.RandomBytes(random, random.Next(1, 300))]),
            ("a bit flipped in a name", () => Flip(saved, letters[random.Next(letters.Length)], random)),
            ("a 32-bit number overwritten", () => Number(saved, random.Next(end - 4), random)),
            ("a map's size changed", () => ProfileDamage.MapSize(saved, Maps[random.Next(Maps.Length)], random.Next(-2, 40))),
            ("root renamed to another version", () => ProfileDamage.Rename(saved, "SaveDataV16", $"SaveDataV{random.Next(10, 18)}")),
            ("spliced with the save before", () => Splice(saved, random.Next(1, length), earlier, 0)),
            // For comparison: a file as versions before the check wrote it is judged by its structure alone.
            (OlderForm + "one bit flipped", () => Flip(older, random.Next(end), random)),
            (OlderForm + "a bit flipped in a name", () => Flip(older, olderLetters[random.Next(olderLetters.Length)], random)),
        };

        var table = new StringBuilder("| mutation | mutants | no byte changed | refused as damage | loaded as saved | is the save before, byte for byte | loaded changed | other failure |\n")
            .Append("|---|---|---|---|---|---|---|---|\n");
        // Faults are gathered instead of thrown at once, so one run covers each kind and still
        // writes the whole table.
        List<string> faults = [];
        int storeRuns = 0;
        foreach (var (kind, make) in kinds)
        {
            int unchanged = 0, refused = 0, same = 0, before = 0, changed = 0, other = 0;
            bool isOlder = kind.StartsWith(OlderForm, StringComparison.Ordinal);
            for (int n = 0; n < EachKind; n++)
            {
                byte[] mutant = make();
                // Bytes are compared before anything is loaded, because a mutation may change
                // nothing, such as zeroing a zero. A splice may also give the earlier save whole:
                // if the two files first differ at byte 500, a cut at 300 does so. That is a valid
                // file with other values, not a fault.
                switch (mutant.SequenceEqual(isOlder ? older : saved) ? "unchanged" : mutant.SequenceEqual(earlier) ? "before" : Outcome(mutant, values))
                {
                    case "unchanged":
                        unchanged++;
                        break;
                    case "refused":
                        refused++;
                        break;
                    case "same":
                        same++;
                        break;
                    case "before":
                        before++;
                        break;
                    // What is left is "changed" or the name of an exception, and the conditional
                    // ref picks which of the two counters goes up.
                    case var outcome:
                        (outcome == "changed" ? ref changed : ref other)++;
                        // The older form may load changed, as it carries no check, but an
                        // unexpected exception is a fault there too.
                        if (!isOlder || outcome != "changed")
                            faults.Add($"{kind}: {outcome}");
                        break;
                }
                // n is 0, 25 and so on to 375, so 16 mutants of each kind reach the store: 224
                // over the 14 kinds that carry the check.
                if (n % ThroughTheStoreEvery == 0 && !isOlder)
                {
                    storeRuns++;
                    // A mutant that equals the earlier save should load that save's values without
                    // a notice, so it is passed as its own expected result.
                    if (ThroughTheStore(mutant, earlier, mutant.SequenceEqual(earlier) ? earlier : saved, told) is { } fault)
                        faults.Add($"{kind}, through the store: {fault}");
                }
            }
            // Each mutant lands in exactly one column, so the six counts of a row add up to 400.
            table.Append(FormattableString.Invariant($"| {kind} | {EachKind} | {unchanged} | {refused} | {same} | {before} | {changed} | {other} |\n"));
        }
        table.Append(FormattableString.Invariant($"\nOf these, {storeRuns} were loaded by the store from a data folder, beside a sound spare.\n"));
        File.WriteAllText(Path.Combine(Device.DataFolder, TableFile), table.ToString());
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)));
    }

    /// <summary>
    /// Serves both as the title's beginning and as the mark by which the loop recognises these
    /// kinds, so the two must stay the same.
    /// </summary>
    const string OlderForm = "older form, no check: ";

    static readonly string[] Maps = ["MusicData", "MotoData", "LevelEnterTimes", "RoleData", "RoleSkins", "RolesV2", "Pets"];

    /// <summary>
    /// The two exceptions named here count as a proper refusal. Any other, such as an index out of
    /// range, is returned by its type name and becomes a fault.
    /// </summary>
    static string Outcome(byte[] mutant, string values)
    {
        try
        {
            return Values(DatFileTools.Bytes2Object(mutant)) == values ? "same" : "changed";
        }
        catch (Exception e) when (e is SerializationException or NotSupportedException)
        {
            return "refused";
        }
        catch (Exception e)
        {
            return e.GetType().Name;
        }
    }

    /// <summary>
    /// The mutant as the data file beside the save before it as the spare: either the player is told and gets the spare,
    /// or they are told nothing and get what the mutant's bytes were saved as.
    /// </summary>
    /// <param name="told">What the store tells the player, as <see cref="ProfileDamage.Notices"/> gathers it.</param>
    static string? ThroughTheStore(byte[] mutant, byte[] spare, byte[] saved, List<string> told)
    {
        // The wildcard also takes the spare and whatever an earlier run left under the same
        // beginning, so that nothing but the two files written next can be loaded.
        foreach (string file in Directory.GetFiles(Device.DataFolder, SAVE_DATA_FILE_NAME + "*"))
            File.Delete(file);
        File.WriteAllBytes(SaveDataFilePath, mutant);
        File.WriteAllBytes(SpareFilePath, spare);
        // The list is shared by all the runs, so notices of the run before would be counted again.
        told.Clear();
        SaveDataTool.DataSetNull();
        SaveDataTool.Build();
        string loaded = Values(SaveDataTool.Data);
        string expected = Values(DatFileTools.Bytes2Object(told.Count == 0 ? saved : spare));
        // Null means no fault. One notice with the spare's values passes, while two notices fail
        // even if the values are right.
        return (told.Count, loaded == expected) switch
        {
            (0, true) or (1, true) => null,
            (0, false) => "loaded a changed value in silence",
            _ => $"told {told.Count} times, values as expected: {loaded == expected}",
        };
    }

    /// <summary>
    /// Changes the live profile in place and saves it, so each call builds on the last. It fills
    /// several maps and includes a name outside ASCII, which gives the mutations varied content to
    /// hit.
    /// </summary>
    static byte[] SaveRich(int coins)
    {
        SaveDataV16 profile = SaveDataTool.Data;
        profile.Coin = coins;
        profile.Exp = 4321;
        foreach ((string id, int score) in new[] { ("歌", 70_000), ("a", 1_200), ("song_03", 99_999) })
        {
            profile.MusicData[id] = new MusicData(Services.Song(id)) { Score = score, TpRatio = 0.75f, FinishTime = 4 };
            profile.AddLevelEnterTimes(id);
        }
        profile.MotoData.Values.Last().IsUnlock = true;
        profile.Pets.Values.First().IsUnlocked = true;
        profile.EquipPet = profile.Pets.Keys.First();
        profile.CurrentLevelReward = 3;
        SaveDataTool.Save();
        return File.ReadAllBytes(SaveDataFilePath);
    }

    /// <summary>
    /// Turns a whole profile into text so that two can be compared at once. IncludeFields matters
    /// because the serialiser skips public fields by default, and a change in one would go unseen.
    /// </summary>
    static string Values(object profile) => JsonSerializer.Serialize(profile, profile.GetType(), new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// XOR with a single bit always changes the byte: 0x41 with bit 3 flipped becomes 0x49.
    /// </summary>
    static byte[] Flip(byte[] bytes, int at, Random random) => Set(bytes, at, (byte)(bytes[at] ^ (1 << random.Next(8))));

    /// <summary>
    /// Works on a copy, since the same saved bytes are the base of each later mutant. The new value
    /// may equal the old one, which the loop counts as unchanged.
    /// </summary>
    static byte[] Set(byte[] bytes, int at, byte value)
    {
        byte[] copy = [.. bytes];
        copy[at] = value;
        return copy;
    }

    static byte[] Insert(byte[] bytes, int at, byte[] inserted) => [.. bytes.AsSpan(0, at), .. inserted, .. bytes.AsSpan(at)];

    /// <summary>The first bytes of one file, then the rest of another from where they left off, less some skipped.</summary>
    static byte[] Splice(byte[] first, int at, byte[] rest, int skipped) =>
        [.. first.AsSpan(0, at), .. rest.AsSpan(Math.Min(at + skipped, rest.Length))];

    /// <param name="length">Where the bytes end, less the zeros that pad them.</param>
    static byte[] Fill(byte[] bytes, int length, Random random, byte value)
    {
        byte[] copy = [.. bytes];
        // The run starts before the padding but may extend into it, and is cut at the end of the
        // array.
        int at = random.Next(length);
        copy.AsSpan(at, Math.Min(random.Next(1, 65), bytes.Length - at)).Fill(value);
        return copy;
    }

    /// <summary>
    /// Overwrites four bytes wherever they fall, aligned to a real number or not. The caller draws
    /// the position below end - 4, so all four stay inside the stream.
    /// </summary>
    static byte[] Number(byte[] bytes, int at, Random random)
    {
        int[] hostile = [int.MaxValue, int.MinValue, -1, 268_437_256, 950_000_000, random.Next()];
        byte[] copy = [.. bytes];
        BitConverter.TryWriteBytes(copy.AsSpan(at), hostile[random.Next(hostile.Length)]);
        return copy;
    }

    /// <summary>
    /// Goes by byte value alone, so a byte of a number that happens to be 65 counts as the letter
    /// A.
    /// </summary>
    static int[] Letters(byte[] bytes, int end) =>
        [.. Enumerable.Range(0, end).Where(at => char.IsAsciiLetter((char)bytes[at]))];
}
