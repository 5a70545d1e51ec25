using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using TypeName = System.Reflection.Metadata.TypeName;

namespace Tonewheel.Data;

/// <summary>
/// Reads a profile from MS-NRBF. What is built is decided by our own fields' types, never by names in the file, and a
/// stream that contradicts itself or its check is refused whole rather than read in part.
/// </summary>
static class ProfileReader
{
    const string RootPrefix = "SaveDataV";
    const int MaxEntries = 100_000;

    static readonly string[] MapMembers = ["Comparer", "HashSize", "Version"];
    static readonly string[] MapWithPairsMembers = ["Comparer", "HashSize", "KeyValuePairs", "Version"];
    static readonly string[] PairMembers = ["key", "value"];

    /// <exception cref="SerializationException">The bytes are not a profile.</exception>
    /// <exception cref="NotSupportedException">A later version of the game wrote them.</exception>
    /// <param name="isDamagedAfter">Whether something other than zeros follows a check that the stream matches.</param>
    public static object Read(byte[] bytes, out bool isDamagedAfter)
    {
        isDamagedAfter = false;
        if (bytes.Length > DatFileTools.MaxBytes)
            throw new SerializationException("The file is too long.");

        SaveDataVersion version;
        try
        {
            var stream = new MemoryStream(bytes, writable: false);
            ClassRecord root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
            isDamagedAfter = !ProfileCheck.Verify(bytes, (int)stream.Position);
            version = (SaveDataVersion)int.Parse(root.TypeName.FullName.Replace(RootPrefix, ""), CultureInfo.InvariantCulture);
            if (version <= SaveDataConfig.TargetVersion)
                return ReadValue(root, SaveDataConfig.VersionDictionary[version].SaveDataClass);
        }
        catch (Exception e) when (e is not SerializationException)
        {
            // All of this works on memory, so whatever went wrong, the bytes are to blame.
            throw new SerializationException(e.Message, e);
        }
        throw SaveDataTool.TooNew(version);
    }

    static object ReadValue(object? stored, Type type) => stored switch
    {
        not null when stored.GetType() == type => stored,
        ClassRecord map when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(map, type),
        ClassRecord record when record.TypeName.FullName == type.Name && type.Assembly == typeof(ProfileReader).Assembly =>
            ReadRecord(record, type),
        _ => throw new SerializationException($"Expected a {type.Name}."),
    };

    // Every member of the class and nothing else: a root renamed to an older version has members that version lacks.
    static object ReadRecord(ClassRecord record, Type type)
    {
        FieldInfo[] fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        if (!HasExactly(record, fields.Select(field => field.Name)))
            throw new SerializationException($"The members of a {type.Name} are not its fields.");
        object result = type.IsAssignableTo(typeof(BaseSaveData))
            ? Activator.CreateInstance(type)!
            : RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in fields)
            field.SetValue(result, ReadValue(record.GetRawValue(field.Name), field.FieldType));
        return result;
    }

    // The pairs are missing only from a map that never had a table, whose size is then 0; the size and the count of
    // changes are never below the number of pairs. That holds for every writer of the form, ours and the platform's.
    static object ReadMap(ClassRecord record, Type type)
    {
        bool hasPairs = record.HasMember("KeyValuePairs");
        if (!Names(record.TypeName, type) || !HasExactly(record, hasPairs ? MapWithPairsMembers : MapMembers))
            throw new SerializationException($"Expected a {NameOf(type)}.");
        int size = record.GetInt32("HashSize"), changes = record.GetInt32("Version");
        if (!hasPairs)
        {
            return size == 0 && changes >= 0
                ? Activator.CreateInstance(type)!
                : throw new SerializationException("A map has a size but no pairs.");
        }

        if (record.GetArrayRecord("KeyValuePairs") is not SZArrayRecord<SerializationRecord> pairs)
            throw new SerializationException("A map's pairs are not a list.");
        if (pairs.Length > MaxEntries || pairs.Length > size || pairs.Length > changes)
            throw new SerializationException("A map's count disagrees with its pairs.");

        // Having capacity is what tells a cleared map from one never filled, when it is written again.
        var map = (IDictionary)Activator.CreateInstance(type, Math.Max(pairs.Length, 1))!;
        Type[] types = type.GenericTypeArguments;
        Type pairType = typeof(KeyValuePair<,>).MakeGenericType(types);
        foreach (ClassRecord pair in pairs.GetArray(allowNulls: false).Cast<ClassRecord>())
        {
            if (!Names(pair.TypeName, pairType) || !HasExactly(pair, PairMembers))
                throw new SerializationException($"Expected a {NameOf(pairType)}.");
            map.Add(ReadValue(pair.GetRawValue("key"), types[0]), ReadValue(pair.GetRawValue("value"), types[1]));
        }
        return map;
    }

    static bool HasExactly(ClassRecord record, IEnumerable<string> names) =>
        record.MemberNames.Order(StringComparer.Ordinal).SequenceEqual(names.Order(StringComparer.Ordinal), StringComparer.Ordinal);

    // A name as the file gives it, whatever library version it names: ours bare, the system's in full.
    static bool Names(TypeName name, Type type)
    {
        if (!type.IsGenericType)
            return !name.IsConstructedGenericType && name.FullName == NameOf(type);
        if (!name.IsConstructedGenericType || name.GetGenericTypeDefinition().FullName != type.GetGenericTypeDefinition().FullName)
            return false;
        var given = name.GetGenericArguments();
        Type[] expected = type.GenericTypeArguments;
        return given.Length == expected.Length && Enumerable.Range(0, given.Length).All(i => Names(given[i], expected[i]));
    }

    static string NameOf(Type type) => type.Assembly == typeof(ProfileReader).Assembly ? type.Name : type.FullName!;
}
