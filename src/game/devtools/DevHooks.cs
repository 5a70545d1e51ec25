using Tonewheel.Data;
using Tonewheel.Startup;

namespace Tonewheel.DevTools;

/// <summary>Joins the developer console and the frame counter to the game's start.</summary>
public static class DevHooks
{
    static bool _installed;

    /// <summary>Only the first call acts.</summary>
    public static void Install()
    {
        if (_installed)
            return;
        _installed = true;
        AppHooks.Starting += () =>
        {
            if (GameConfig.AppUseToTestProfiler)
                DrawFps.Instance.Build();
        };
        AppHooks.Ready += () => CheatEngine.Instance.Build();
    }
}
