using System.Reflection;
using System.Runtime.CompilerServices;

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

    /// <summary>Only the first call acts.</summary>
    /// <param name="assemblies">Those whose code runs in a ride; the one that runs most first.</param>
    public static void Start(params Assembly[] assemblies) =>
        _work ??= Task.Factory.StartNew(() => Compile(assemblies.SelectMany(TypesOf)), TaskCreationOptions.LongRunning);

    /// <summary>On the calling thread. What stops it is logged, as nothing waits for the work to see it.</summary>
    internal static void Compile(IEnumerable<Type> types)
    {
        try
        {
            foreach (Type type in types)
            {
                if (type.ContainsGenericParameters || type.IsInterface)
                    continue;
                foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                    Compile(method);
            }
        }
        catch (Exception error)
        {
            Log.Error($"Compiling the game's code ahead stopped, and the rest compiles at its first call: {error}");
        }
    }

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
