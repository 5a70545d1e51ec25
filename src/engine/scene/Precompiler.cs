using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tonewheel.Engine;

/// <summary>
/// Compiles the game's own code on a thread of its own, so that the first judged note, the first attack and the like do not
/// compile theirs on the main thread in the middle of a ride (5 to 10 ms a piece in software drawing's 20 ms frames). Class
/// constructors do not run. Code that the runtime's own generic types need for the kinds of value that the game's fields
/// hold, such as a map keyed by one of its enums, is made for each kind then too; code of that sort that a method makes for
/// itself is still compiled at its first use.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static Task? _work;

    /// <summary>Only the first call acts.</summary>
    /// <param name="assemblies">Those whose code runs in a ride; the one that runs most first.</param>
    public static void Start(params Assembly[] assemblies) =>
        _work ??= Task.Factory.StartNew(() => Compile(assemblies.SelectMany(TypesOf)), TaskCreationOptions.LongRunning);

    /// <summary>On the calling thread. What stops it is logged, as nothing waits for the work to see it.</summary>
    internal static void Compile(IEnumerable<Type> types)
    {
        try
        {
            List<Type> compiled = [];
            foreach (Type type in types)
            {
                if (type.ContainsGenericParameters || type.IsInterface)
                    continue;
                CompileMembers(type);
                compiled.Add(type);
            }

            // After the game's own code, which the first rides need more.
            HashSet<Type> made = [];
            foreach (Type type in compiled)
            {
                foreach (FieldInfo field in type.GetFields(Declared))
                    CompileMade(field.FieldType, made);
            }
        }
        catch (Exception error)
        {
            Log.Error($"Compiling the game's code ahead stopped, and the rest compiles at its first call: {error}");
        }
    }

    static void CompileMembers(Type type)
    {
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            Compile(method);
    }

    /// <summary>
    /// A generic type made for the values that a field holds, with those made for its arguments, the types nested in it
    /// (a map's enumerator and the collections of its keys and values) and the comparer that a map or set of such values
    /// asks for.
    /// </summary>
    static void CompileMade(Type type, HashSet<Type> made)
    {
        while (type.HasElementType)
            type = type.GetElementType()!;
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !made.Add(type))
            return;
        // Made for references alone, it shares code that was compiled ahead with the runtime.
        if (HoldsValues(type))
            CompileMembers(type);
        Type[] arguments = type.GenericTypeArguments;
        foreach (Type argument in arguments)
        {
            CompileMade(argument, made);
            if (argument.IsValueType && !argument.IsGenericType && made.Add(argument))
                CompileMembers(typeof(EqualityComparer<>).MakeGenericType(argument).GetProperty("Default")!.GetValue(null)!.GetType());
        }
        foreach (Type nested in type.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length)
            {
                Type? closed = null;
                try
                {
                    closed = nested.MakeGenericType(arguments);
                }
                catch (ArgumentException)
                {
                    // One whose constraints these arguments do not meet is never made for them.
                }
                if (closed is not null)
                    CompileMade(closed, made);
            }
        }
    }

    static bool HoldsValues(Type type) =>
        type.GenericTypeArguments.Any(argument => argument.IsValueType || argument.IsConstructedGenericType && HoldsValues(argument));

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    static void Compile(MethodBase method)
    {
        // Those without a body of their own: delegates' calls, the runtime's calls and the C library's.
        const MethodImplAttributes NoBody = MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall;
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & NoBody) != 0
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
            return;
        try
        {
            // Until something asks for its address, a method that implements an interface is passed over.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // What cannot be compiled ahead is compiled at its first call, as it would have been.
        }
    }
}
