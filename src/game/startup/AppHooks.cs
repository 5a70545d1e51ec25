namespace Tonewheel.Startup;

/// <summary>Where the tools that stand above the game join its start. The game raises these and names none of them.</summary>
public static class AppHooks
{
    /// <summary>The splash has begun, and nothing is loaded yet.</summary>
    public static event Action? Starting;

    /// <summary>The splash has loaded the core and logged in, or the main scene has loaded. Either may come more than once.</summary>
    public static event Action? Ready;

    internal static void RaiseStarting() => Starting?.Invoke();

    internal static void RaiseReady() => Ready?.Invoke();
}
