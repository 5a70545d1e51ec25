using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tonewheel.Data;

/// <summary>Reads a profile from MS-NRBF. What is built is decided by our own fields' types, never by names in the file.</summary>
static class ProfileReader
{
    const string RootPrefix = "SaveDataV";
    const int MaxBytes = 16 << 20;
    const int MaxEntries = 100_000;

    /// <exception cref="SerializationException">The bytes are not a profile.</exception>
    /// <exception cref="NotSupportedException">A later version of the game wrote them.</exception>
    public static object Read(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new SerializationException("The file is too long.");

        SaveDataVersion version;
        try
        {
            ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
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
        ClassRecord map when type.IsAssignableTo(typeof(IDictionary)) && map.HasMember("HashSize") => ReadMap(map, type),
        ClassRecord record when record.TypeName.FullName == type.Name && type.Assembly == typeof(ProfileReader).Assembly =>
            ReadRecord(record, type),
        _ => throw new SerializationException($"Expected a {type.Name}."),
    };

    static object ReadRecord(ClassRecord record, Type type)
    {
        object result = type.IsAssignableTo(typeof(BaseSaveData))
            ? Activator.CreateInstance(type)!
            : RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(result, ReadValue(record.GetRawValue(field.Name), field.FieldType));
        return result;
    }

    static object ReadMap(ClassRecord record, Type type)
    {
        if (!record.HasMember("KeyValuePairs"))
            return Activator.CreateInstance(type)!;

        var pairs = (SZArrayRecord<SerializationRecord>)record.GetArrayRecord("KeyValuePairs")!;
        if (pairs.Length > MaxEntries)
            throw new SerializationException("A map is too long.");

        // Having capacity is what tells a cleared map from one never filled, when it is written again.
        var map = (IDictionary)Activator.CreateInstance(type, Math.Max(pairs.Length, 1))!;
        Type[] types = type.GenericTypeArguments;
        foreach (ClassRecord pair in pairs.GetArray(allowNulls: false).Cast<ClassRecord>())
            map.Add(ReadValue(pair.GetRawValue("key"), types[0]), ReadValue(pair.GetRawValue("value"), types[1]));
        return map;
    }
}
