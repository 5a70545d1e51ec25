/*
 * Translates type names in both directions for the formatter. When writing, BindToName builds the
 * name and library of each type that involves a class of DeclaredProfile; when reading, BindToType
 * parses such a name and Resolve turns it back into a type.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using TypeName = System.Reflection.Metadata.TypeName;

namespace Tonewheel.Tests;

#pragma warning disable SYSLIB0050 // the formatter is the reference that the profile's form is checked against

/// <summary>
/// Names the classes of <see cref="DeclaredProfile"/> as if they were declared at the top of the game's own library,
/// as the data file names them; everything else keeps the formatter's own names.
/// </summary>
sealed class StandardNames : SerializationBinder
{
    static readonly string GameLibrary = typeof(SaveDataTool).Assembly.FullName!;

    public override void BindToName(Type type, out string? assemblyName, out string? typeName)
    {
        (assemblyName, typeName) = Declares(type) ? (LibraryOf(type), NameOf(type)) : (null, null);
    }

    public override Type? BindToType(string assemblyName, string typeName) =>
        Resolve(TypeName.Parse($"{typeName}, {assemblyName}"));

    /// <summary>
    /// Looks inside arrays and type arguments too, since a list of a declared class also carries
    /// that class's name.
    /// </summary>
    static bool Declares(Type type) =>
        type.DeclaringType == typeof(DeclaredProfile)
        || (type.HasElementType && Declares(type.GetElementType()!))
        || type.GenericTypeArguments.Any(Declares);

    /// <summary>
    /// A declared class gets its bare name, without the outer class. A List of a declared class X
    /// becomes System.Collections.Generic.List`1[[X, library]], each argument with its own library.
    /// </summary>
    static string NameOf(Type type) =>
        type.DeclaringType == typeof(DeclaredProfile) ? type.Name
        : type.IsArray ? NameOf(type.GetElementType()!) + "[]"
        : type.IsGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GenericTypeArguments.Select(QualifiedNameOf))}]"
        : type.FullName!;

    static string QualifiedNameOf(Type type) => $"[{NameOf(type)}, {LibraryOf(type)}]";

    /// <summary>
    /// An array belongs to its element's library. Core types give the library they were forwarded
    /// from, such as mscorlib, which is the name the standard form uses.
    /// </summary>
    static string LibraryOf(Type type) =>
        type.DeclaringType == typeof(DeclaredProfile) ? GameLibrary
        : type.HasElementType ? LibraryOf(type.GetElementType()!)
        : type.GetCustomAttribute<TypeForwardedFromAttribute>()?.AssemblyFullName ?? type.Assembly.FullName!;

    /// <summary>
    /// Takes a name apart and resolves the pieces, because a generic type and its arguments can
    /// come from different libraries. A name in the game's library that DeclaredProfile lacks
    /// throws a SerializationException.
    /// </summary>
    static Type Resolve(TypeName name) =>
        name.IsSZArray ? Resolve(name.GetElementType()).MakeArrayType()
        : name.IsConstructedGenericType
            ? Resolve(name.GetGenericTypeDefinition()).MakeGenericType([.. name.GetGenericArguments().Select(Resolve)])
        : name.AssemblyName?.FullName == GameLibrary
            ? typeof(DeclaredProfile).GetNestedType(name.FullName) ?? throw new SerializationException(name.FullName)
        : Type.GetType(name.AssemblyQualifiedName, throwOnError: true)!;
}
