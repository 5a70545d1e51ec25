using System.Diagnostics.CodeAnalysis;

namespace Tonewheel.Engine;

/// <summary>A destroyed object reads as absent, just like a missing one.</summary>
public static class Liveness
{
    internal static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
