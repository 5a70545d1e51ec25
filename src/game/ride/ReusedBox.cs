using System.Runtime.CompilerServices;

namespace Tonewheel.Ride;

/// <summary>One box for a payload that is raised every frame or step. Handlers read the value and never keep the box.</summary>
[Transient]
public sealed class ReusedBox<T> where T : struct
{
    readonly object _box = default(T);

    public object Holding(T value)
    {
        Unsafe.Unbox<T>(_box) = value;
        return _box;
    }
}
