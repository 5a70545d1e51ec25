/*
 * Turns a profile into MS-NRBF bytes that ProfileReader can take back. WriteGraph writes the
 * header and the library record, then works through a queue that starts with the root: MembersOf
 * lists an object's members, WriteClass writes them, and WriteValue puts primitives and new
 * strings in place but queues other objects and leaves a reference to them. Ids, class
 * descriptions and known strings belong to one stream, so Write makes a new instance for each
 * profile, while the reflection caches are static and shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Tonewheel.Data;

/// <summary>Writes a profile as MS-NRBF: our classes under their bare names, maps in the system library's serialised form.</summary>
sealed class ProfileWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int LibraryId = 2;
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    static readonly Assembly Game = typeof(ProfileWriter).Assembly;

    // The run-time default for strings is a class of its own, which serialises itself as the generic comparer of strings.
    static readonly Type GenericComparer =
        typeof(object).Assembly.GetType("System.Collections.Generic.GenericEqualityComparer`1", throwOnError: true)!;

    /// <summary>
    /// Type codes of the standard. A field of another primitive type would fail in Describe with
    /// KeyNotFoundException, so a new one needs an entry here and a case in WriteValue.
    /// </summary>
    static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
    };

    readonly Queue<(int Id, object Value)> _referenced = [];
    /// <summary>
    /// Maps each shape to the id of the first object written with it. The member count is part of
    /// the key because a map has three members when never filled and four otherwise, and the two
    /// need separate descriptions.
    /// </summary>
    readonly Dictionary<(Type Type, int Members), int> _described = [];
    readonly Dictionary<string, int> _texts = [];
    int _lastId = LibraryId;

    enum BinaryType : byte { Primitive, String, SystemClass = 3, Class }

    /// <summary>
    /// The stream stays open because the caller appends the check after the message end.
    /// </summary>
    public static void Write(Stream stream, object profile)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new ProfileWriter(output).WriteGraph(profile);
    }

    /// <summary>
    /// A map from int to PetData becomes System.Collections.Generic.Dictionary`2[[System.Int32,
    /// mscorlib, ...],[PetData, ...]], with the rest of each library's full name where the dots
    /// stand.
    /// </summary>
    static string NameOf(Type type) =>
        type.IsArray ? NameOf(type.GetElementType()!) + "[]"
        : type.IsGenericType ? $"{type.Namespace}.{type.Name}[{string.Join(',', type.GenericTypeArguments.Select(QualifiedNameOf))}]"
        : type.Assembly == Game ? type.Name
        : type.FullName!;

    static string QualifiedNameOf(Type type) => $"[{NameOf(type)}, {(type.Assembly == Game ? Game.FullName : SystemLibrary)}]";

    /// <summary>
    /// Primitives and strings must be tested before the assembly, since they too live in the system
    /// library.
    /// </summary>
    static BinaryType KindOf(Type type) =>
        type.IsPrimitive ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type.Assembly == Game ? BinaryType.Class
        : BinaryType.SystemClass;

    // Looked up once for each type: the profile is written often, and reflection is slow the first times it is asked.
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    static readonly ConcurrentDictionary<Type, object> Comparers = new();

    /// <summary>
    /// Pairs is our own helper, so it goes by the array type it stands for.
    /// </summary>
    static Type TypeOf(object value) => value is Pairs pairs ? pairs.ArrayType : value.GetType();

    static List<Member> MembersOf(object value)
    {
        Type type = value.GetType();
        if (type.Assembly == Game)
        {
            // Inherited fields are included, so a SaveDataV16 carries those of the earlier
            // versions too. None may be null, as the type of each value is taken from the value
            // itself.
            var fields = Fields.GetOrAdd(type, static type => type.GetFields(BindingFlags.Public | BindingFlags.Instance));
            return [.. fields.Select(f => new Member(f.Name, f.GetValue(value)!))];
        }
        if (value is IDictionary map)
            return MembersOfMap(map);
        return []; // a map's comparer
    }

    static List<Member> MembersOfMap(IDictionary map)
    {
        Type[] types = map.GetType().GenericTypeArguments;
        int capacity = (int)map.GetType().GetProperty(nameof(Dictionary<,>.Capacity))!.GetValue(map)!;
        object comparer = Comparers.GetOrAdd(types[0], static key =>
        {
            object comparer = typeof(EqualityComparer<>).MakeGenericType(key).GetProperty("Default")!.GetValue(null)!;
            return comparer.GetType().IsGenericType ? comparer : Activator.CreateInstance(GenericComparer.MakeGenericType(key))!;
        });
        // The count serves as Version, since the reader refuses a map whose Version or HashSize is
        // below its number of pairs; the capacity is never below the count.
        List<Member> members = [new("Version", map.Count), new("Comparer", comparer), new("HashSize", capacity)];

        // A map that was never filled has no pairs member at all; a cleared one has an empty array.
        if (capacity > 0)
        {
            var entries = new DictionaryEntry[map.Count];
            map.CopyTo(entries, 0);
            members.Add(new("KeyValuePairs", new Pairs(typeof(KeyValuePair<,>).MakeGenericType(types), entries)));
        }
        return members;
    }

    void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // no message header
        output.Write(1); // format version 1.0
        output.Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Game.FullName!);

        _referenced.Enqueue((RootId, root));
        // Writing an object may add to the queue, so the loop runs until nothing referenced is
        // left unwritten.
        while (_referenced.TryDequeue(out var next))
        {
            if (next.Value is Pairs pairs)
                WriteArray(next.Id, pairs);
            else
                WriteClass(next.Id, next.Value.GetType(), MembersOf(next.Value));
        }
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteArray(int id, Pairs pairs)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write((byte)0); // single-dimensional
        output.Write(1);
        output.Write(pairs.Entries.Length);
        output.Write((byte)BinaryType.SystemClass);
        output.Write(NameOf(pairs.PairType));

        // Value types stand in place, under negative ids.
        foreach (DictionaryEntry entry in pairs.Entries)
            WriteClass(-++_lastId, pairs.PairType, [new("key", entry.Key), new("value", entry.Value!)]);
    }

    void WriteClass(int id, Type type, List<Member> members)
    {
        // The first object of a shape carries names and types; a later one gives that object's id
        // and then its bare values, so both must list their members in the same order.
        if (_described.TryGetValue((type, members.Count), out int describedBy))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedBy);
        }
        else
        {
            _described.Add((type, members.Count), id);
            Describe(id, type, members);
        }
        foreach (Member member in members)
            WriteValue(member.Value);
    }

    void Describe(int id, Type type, List<Member> members)
    {
        bool ours = type.Assembly == Game;
        Begin(ours ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Count);
        // The standard puts all the names first, then all the kinds, then the extra detail of each
        // kind in the same order; strings have no detail.
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(member => output.Write((byte)KindOf(TypeOf(member.Value))));
        foreach (Type memberType in members.Select(member => TypeOf(member.Value)))
        {
            BinaryType kind = KindOf(memberType);
            if (kind == BinaryType.Primitive)
                output.Write(PrimitiveCodes[memberType]);
            if (kind is BinaryType.SystemClass or BinaryType.Class)
                output.Write(NameOf(memberType));
            if (kind == BinaryType.Class)
                output.Write(LibraryId);
        }
        if (ours)
            output.Write(LibraryId);
    }

    void WriteValue(object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            // The text itself is written once, and equal strings after it are references to its
            // id.
            case string text when _texts.TryGetValue(text, out int written):
                Begin(SerializationRecordType.MemberReference, written);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, _texts[text] = ++_lastId);
                output.Write(text);
                break;
            default:
                // Unlike strings, objects are not recognised when met again: one reached twice is
                // written twice, and a cycle would never end, so the profile must be a tree.
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _referenced.Enqueue((_lastId, value));
                break;
        }
    }

    void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    readonly record struct Member(string Name, object Value);

    /// <summary>A map's pairs, written as the system library writes its array of them.</summary>
    sealed record Pairs(Type PairType, DictionaryEntry[] Entries)
    {
        public Type ArrayType { get; } = PairType.MakeArrayType();
    }
}
