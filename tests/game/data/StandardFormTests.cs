/*
 * Compares the game's own reading and writing of the profile with BinaryFormatter. One test loads
 * the same profile from the game's bytes and from the formatter's; the other lets the formatter
 * read a file that the game saved, then compares the type names in the two binary forms. Values
 * are compared as JSON text, and StandardNames lets the formatter use the classes of
 * DeclaredProfile under the names in the data file.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

#pragma warning disable SYSLIB0011 // the formatter is the reference that the profile's form is checked against

/// <summary>The profile against the platform's own formatter, which knows the standard form, in both directions.</summary>
public class StandardFormTests
{
    static readonly BinaryFormatter Formatter = new() { Binder = new StandardNames() };
    /// <summary>
    /// The serializer skips public fields by default, so without this option a difference in a
    /// field would go unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Theory]
    [InlineData(SaveDataVersion.Version10)]
    [InlineData(SaveDataVersion.Version13)]
    [InlineData(SaveDataVersion.Version16)]
    public void The_formatters_profile_loads_as_the_games_own_would(SaveDataVersion version) => Isolated.Run(() =>
    {
        Services.Start();
        // The class comes from the version, and the cast holds because the later profile classes
        // derive from SaveDataV10. The steps below that need a later class are skipped when the
        // profile is not one.
        var stored = (SaveDataV10)Activator.CreateInstance(VersionDictionary[version].SaveDataClass)!;
        stored.OnCreate();
        stored.Coin = 1234;
        stored.MotoData[18].IsUnlock = true;
        stored.MusicData["歌"] = new MusicData(Services.Song("歌")) { Score = 70, TpRatio = 0.5f, FinishTime = 3 };
        (stored as SaveDataV12)?.AddLevelEnterTimes("歌");
        (stored as SaveDataV13)?.CurrentSelectRole = 3;
        if (stored is SaveDataV16 current)
        {
            current.Pets.Values.First().IsUnlocked = true;
            current.EquipPet = current.Pets.Keys.First();
            current.CurrentLevelReward = 2;
        }

        // Both byte arrays take the same way through the game's loader, so a difference in the
        // result can come only from the bytes.
        string ours = Loaded(DatFileTools.Object2Bytes(stored), version);
        string theirs = Loaded(Serialised(Declared(stored)), version);
        Assert.Equal(ours, theirs);
        Assert.Equal((1234, 70), (SaveData.Coin, SaveData.FindMusicData("歌").Score));
        // One motorbike is number 18, unlocked above; the other is unlocked in a new profile
        // already.
        Assert.Equal(2, SaveData.GetUnlockMotorCount());
    });

    [Fact]
    public void The_games_profile_reads_back_in_the_formatter_with_the_same_values_and_names() => Isolated.Run(() =>
    {
        Services.Start();
        SaveDataV16 profile = SaveDataTool.Data;
        profile.Coin = 77;
        profile.MusicData["歌"] = new MusicData(Services.Song("歌")) { Score = 70, TpRatio = 0.25f, IsLike = true };
        profile.MusicData["a"] = new MusicData(Services.Song("a"));
        profile.Pets.Values.Last().IsUnlocked = true;
        // A cleared dictionary differs from one that was never filled: it keeps its buckets, and
        // so still writes its KeyValuePairs member, with no entries.
        profile.AwardData.Clear();
        SaveDataTool.Save();
        byte[] file = File.ReadAllBytes(SaveDataFilePath);

        var read = (DeclaredProfile.SaveDataV16)Formatter.Deserialize(new MemoryStream(file));
        Assert.Equal(JsonSerializer.Serialize(profile, Fields), JsonSerializer.Serialize(read, Fields));

        // Every map, the empty, the cleared and the filled, with string keys and with whole numbers, is named alike.
        ClassRecord ourRoot = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
        // Writes the object just read back with the formatter, so both records hold the same
        // content and can differ only in form.
        ClassRecord theirRoot = NrbfDecoder.DecodeClassRecord(new MemoryStream(Serialised(read)));
        // Picks the members whose value is a class record, which leaves out plain numbers and
        // strings.
        foreach (string map in ourRoot.MemberNames.Where(name => ourRoot.GetRawValue(name) is ClassRecord))
        {
            ClassRecord ourMap = ourRoot.GetClassRecord(map)!, theirMap = theirRoot.GetClassRecord(map)!;
            Assert.Equal(theirMap.TypeName.AssemblyQualifiedName, ourMap.TypeName.AssemblyQualifiedName);
            Assert.Equal(Comparer(theirMap), Comparer(ourMap));
            Assert.Equal(theirMap.HasMember("KeyValuePairs"), ourMap.HasMember("KeyValuePairs"));
        }
    });

    static string Comparer(ClassRecord map) => map.GetClassRecord("Comparer")!.TypeName.AssemblyQualifiedName;

    /// <summary>
    /// Puts the bytes and a matching version file in place, drops the profile held in memory and
    /// builds it again from disk. Without DataSetNull the result could show the earlier profile.
    /// </summary>
    static string Loaded(byte[] file, SaveDataVersion version)
    {
        File.WriteAllBytes(SaveDataFilePath, file);
        File.WriteAllText(VersionFilePath, $$"""{"Version":{{(int)version}},"BuildTimeStamp":1}""");
        SaveDataTool.DataSetNull();
        SaveDataTool.Build();
        return JsonSerializer.Serialize(SaveDataTool.Data, Fields);
    }

    static object Declared(SaveDataV10 profile)
    {
        // Finds the nested class by the simple name of the profile's class and copies the values
        // across through JSON. Serialising by the runtime type keeps the members that the later
        // versions add.
        Type declared = typeof(DeclaredProfile).GetNestedType(profile.GetType().Name)!;
        return JsonSerializer.Deserialize(JsonSerializer.Serialize(profile, profile.GetType(), Fields), declared, Fields)!;
    }

    static byte[] Serialised(object graph)
    {
        using var buffer = new MemoryStream();
        Formatter.Serialize(buffer, graph);
        return buffer.ToArray();
    }
}
