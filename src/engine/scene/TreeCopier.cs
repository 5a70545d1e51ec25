/*
 * Copies a tree in two passes. CopyShape first builds every object and an empty twin of each
 * component, noting each pair in a map from source to copy; CopyFields then fills the twins, so a
 * field may point to any part of the tree, even one that comes later. CopyValue decides for each
 * value whether to share, remap or copy it, and adds what it copies to the same map. The field
 * lists and type tests behind those choices are cached by type for all copies.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tonewheel.Engine;

/// <summary>
/// Deep-copies a tree of scene objects. Each component is constructed anew and then given the fields of its source:
/// references into the tree are remapped, assets and objects outside it are shared, and collections and our own plain
/// classes are copied. Delegates and <see cref="TransientAttribute"/> fields stay as the constructor left them.
/// </summary>
sealed class TreeCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, (FieldInfo Field, bool Flat)[]> Plans = [];
    static readonly Dictionary<Type, bool> FlatTypes = [];

    /// <summary>
    /// Compared by identity, so equal but separate objects stay separate, while one list held by
    /// two fields is still one list in the copy.
    /// </summary>
    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        SceneObject copy = copier.CopyShape(root, null);
        foreach ((Component source, Component target) in copier._components)
            copier.CopyFields(source, target);
        return copy;
    }

    SceneObject CopyShape(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent, Twin(source.Transform)) { Layer = source.Layer, Tag = source.Tag };
        copy.SetActive(source.ActiveSelf);
        _copies[source] = copy;
        // Starts at 1 because the transform at index 0 already has its twin from the constructor
        // call above.
        for (int i = 1; i < source.Components.Count; i++)
            copy.Attach(Twin(source.Components[i]));
        for (int i = 0; i < source.Transform.ChildCount; i++)
            CopyShape(source.Transform.GetChild(i).SceneObject, copy.Transform);
        return copy;
    }

    T Twin<T>(T source) where T : Component
    {
        // Uses the run-time type, so a derived component keeps its class. It needs a constructor
        // without parameters, which may be private.
        var twin = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        _copies[source] = twin;
        _components.Add((source, twin));
        return twin;
    }

    void CopyFields(object source, object target)
    {
        foreach ((FieldInfo field, bool flat) in PlanOf(source.GetType()))
        {
            object? value = field.GetValue(source);
            field.SetValue(target, flat ? value : CopyValue(value, field.GetValue(target)));
        }
    }

    /// <param name="fresh">What the new object's constructor put in this place.</param>
    object? CopyValue(object? value, object? fresh)
    {
        if (value is null || IsFlat(value.GetType()))
            return value;
        // Must precede the test below, which would otherwise share components of the source tree
        // with the copy.
        if (_copies.TryGetValue(value, out object? known))
            return known;

        // The very same object in both is a static one.
        if (value is SceneObject or Component || ReferenceEquals(value, fresh))
            return value;

        Type type = value.GetType();
        // The plan checked only the declared type; this catches a marked class held in a field of
        // a base type or interface.
        if (IsTransient(type))
            return fresh;
        if (value is Array array)
            return CopyArray(array);
        // The value is boxed, so a second box is made to write into, leaving the source's own
        // untouched.
        if (type.IsValueType)
            return Fill(value, RuntimeHelpers.GetObjectValue(value));
        // The constructor's own object is reused if the type matches, so its transient fields and
        // any other links to it hold.
        if (!IsBaseLibrary(type))
            return Fill(value, fresh?.GetType() == type ? fresh : Construct(type));
        return CopyCollection(value, fresh?.GetType() == type ? fresh : null);
    }

    object Fill(object source, object target)
    {
        // Entered before the fields are copied, so that an object which leads back to itself finds
        // its copy instead of recursing without end.
        _copies[source] = target;
        CopyFields(source, target);
        return target;
    }

    Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        _copies[source] = copy;
        // The clone already holds the elements, which is enough for an int[]; a Transform[] needs
        // each one remapped. Arrays of several dimensions keep the source's elements.
        if (source.Rank == 1 && !IsFlat(source.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i), null), i);
        }
        return copy;
    }

    /// <summary>Lists and dictionaries are content; anything else of the base library is taken for run-time state.</summary>
    object CopyCollection(object source, object? fresh)
    {
        // A Queue, for example, is neither, so the constructor's one stays; where there is none,
        // the source's is shared.
        if (source is not (IList { IsReadOnly: false } or IDictionary { IsReadOnly: false }))
            return fresh ?? source;

        object copy = _copies[source] = fresh ?? Construct(source.GetType());
        if (copy is IDictionary map)
        {
            // The constructor may have put entries in: with 2 of its own and 3 in the source, the
            // copy must end with 3.
            map.Clear();
            // Keys are copied too, so a map keyed by components of the tree is keyed by their
            // twins.
            foreach (DictionaryEntry entry in (IDictionary)source)
                map[CopyValue(entry.Key, null)!] = CopyValue(entry.Value, null);
        }
        else if (copy is IList list)
        {
            list.Clear();
            foreach (object? item in (IList)source)
                list.Add(CopyValue(item, null));
        }
        return copy;
    }

    /// <summary>
    /// Without a parameterless constructor the object starts zeroed, no initialiser having run, and
    /// Fill supplies its fields.
    /// </summary>
    static object Construct(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    static (FieldInfo Field, bool Flat)[] PlanOf(Type type)
    {
        if (Plans.TryGetValue(type, out var plan))
            return plan;
        List<(FieldInfo, bool)> fields = [];
        // Walks up class by class, because reflection does not list a base class's private fields
        // on the derived type.
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(OwnFields))
            {
                if (!field.IsDefined(typeof(TransientAttribute)) && !IsTransient(field.FieldType))
                    fields.Add((field, IsFlat(field.FieldType)));
            }
        }
        return Plans[type] = [.. fields];
    }

    /// <summary>Whether plain assignment is a good enough copy.</summary>
    static bool IsFlat(Type type)
    {
        if (!FlatTypes.TryGetValue(type, out bool flat))
        {
            // A struct is flat if all its fields are: Vector3 with its floats is, one holding a
            // List is not. Primitives are tested first, as an int's only field is itself an int
            // and would recurse forever.
            FlatTypes[type] = flat = type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Asset))
                || (type.IsValueType && Array.TrueForAll(type.GetFields(OwnFields), field => IsFlat(field.FieldType)));
        }
        return flat;
    }

    /// <summary>
    /// Inheritance counts, so a class derived from a marked one is transient as well.
    /// </summary>
    static bool IsTransient(Type type) => type.IsAssignableTo(typeof(Delegate)) || type.IsDefined(typeof(TransientAttribute), true);

    /// <summary>
    /// A type without a namespace counts as our own and is copied field by field.
    /// </summary>
    static bool IsBaseLibrary(Type type) => type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;
}
