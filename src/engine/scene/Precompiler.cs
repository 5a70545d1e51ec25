using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tonewheel.Engine;

/// <summary>
/// Compiles the game's own code on a thread of its own, so that the first judged note, the first attack and the like do not
/// compile theirs on the main thread in the middle of a ride (5 to 10 ms a piece in software drawing's 20 ms frames). Class
/// constructors do not run. Code made for one kind of value, such as a list of numbers, is still compiled at its first use.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static Task? _work;

    /// <summary>Starts on the assemblies loaded alongside one type's, that one's first. Only the first call acts.</summary>
    public static void Start(Type first)
    {
        if (_work is not null)
            return;
        var assemblies = AssemblyLoadContext.GetLoadContext(first.Assembly)!.Assemblies
            .Where(assembly => !IsFramework(assembly))
            .OrderBy(assembly => assembly != first.Assembly)
            .ToList();
        _work = Task.Factory.StartNew(() => Compile(assemblies.SelectMany(TypesOf)), TaskCreationOptions.LongRunning);
    }

    /// <summary>On the calling thread.</summary>
    internal static void Compile(IEnumerable<Type> types)
    {
        foreach (Type type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                Compile(method);
        }
    }

    /// <summary>The framework comes compiled already.</summary>
    static bool IsFramework(Assembly assembly) =>
        assembly.IsDynamic || assembly.GetName().Name is { } name && (name.StartsWith("System.", StringComparison.Ordinal)
            || name.StartsWith("Microsoft.", StringComparison.Ordinal) || name is "System" or "mscorlib" or "netstandard");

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
