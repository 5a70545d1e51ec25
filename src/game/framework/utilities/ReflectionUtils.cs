/*
 * Reads types through reflection: enum names and values, public fields, and deep copies of object
 * graphs. The enum overloads resolve to a Type and end in one dictionary builder, so the name and
 * value arrays share one order. DeepCopy recurses through Copy, which carries a map from source
 * objects to their copies.
 */
using System.Globalization;
using System.Reflection;

namespace Tessel;

public static class ReflectionUtils
{
    const BindingFlags AllFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static int[] GetEnumValues(string typeName) => GetEnumValues(Named(typeName));
    public static int[] GetEnumValues<T>() where T : Enum => GetEnumValues(typeof(T));
    public static int[] GetEnumValues(Type type) => [.. GetEnumNamesValues(type).Values];

    public static string[] GetEnumNames(string typeName) => GetEnumNames(Named(typeName));
    public static string[] GetEnumNames<T>() where T : Enum => GetEnumNames(typeof(T));
    public static string[] GetEnumNames(Type type) => [.. GetEnumNamesValues(type).Keys];

    public static Dictionary<string, int> GetEnumNamesValues(string typeName) => GetEnumNamesValues(Named(typeName));
    public static Dictionary<string, int> GetEnumNamesValues<T>() where T : Enum => GetEnumNamesValues(typeof(T));

    /// <summary>In declaration order, where <see cref="Enum.GetNames(Type)"/> would sort by value.</summary>
    public static Dictionary<string, int> GetEnumNamesValues(Type type) => GetFields(type)
        .Where(field => field.IsLiteral)
        .ToDictionary(field => field.Name, field => Convert.ToInt32(field.GetValue(null), CultureInfo.InvariantCulture));

    public static FieldInfo[] GetFields<T>() => GetFields(typeof(T));
    public static FieldInfo[] GetFields(Type type) => type.GetFields();

    public static bool HasField(Type type, string fieldName) => type.GetField(fieldName) is not null;

    public static void GetMember<T>()
    {
        foreach (var field in GetFields<T>())
            Log.Info($"名称：{field.Name} 类型：{field.FieldType} {field.FieldType.FullName}");
    }

    /// <summary>Texts, values, scene objects and clips are shared. A field that cannot be copied keeps its default.</summary>
    public static T DeepCopy<T>(object obj) => (T)Copy(obj, new(ReferenceEqualityComparer.Instance));

    static object Copy(object source, Dictionary<object, object> copies)
    {
        if (IsShared(source))
            return source;
        // An object met before yields its first copy, which keeps shared references shared and
        // ends cycles.
        if (copies.TryGetValue(source, out object? made))
            return made;

        // Recorded before the fields are walked, so a field that leads back to the source finds
        // this copy. A root type without a public parameterless constructor throws here.
        object copy = copies[source] = Activator.CreateInstance(source.GetType())!;
        foreach (var field in source.GetType().GetFields(AllFields))
        {
            if (field.IsLiteral || (field.IsStatic && field.IsInitOnly) || field.GetValue(source) is not { } value)
                continue;
            // Tests the value's runtime type, not the field's declared type, so an array is passed
            // over here instead of throwing in CreateInstance.
            if (IsShared(value) || value.GetType().GetConstructor(Type.EmptyTypes) is not null)
                field.SetValue(copy, Copy(value, copies));
        }

        return copy;
    }

    /// <summary>
    /// A struct counts as shared and is not walked, so references inside it still point at the
    /// source's objects.
    /// </summary>
    static bool IsShared(object value) => value is string or ValueType or SceneObject or AnimationClip;

    static Type Named(string typeName) => Type.GetType(typeName, throwOnError: true)!;
}
