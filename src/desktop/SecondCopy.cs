using Tonewheel.Content;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Desktop;

/// <summary>What a copy of the game shows when another one is using its data folder. It reads that folder, and writes nothing.</summary>
static class SecondCopy
{
    public static void Tell()
    {
        Prefs.IsReadOnly = true;
        using var window = GameWindow.Open();
        Launcher.Prepare();
        LoadWatch.Stop(Texts.Get(ProgressNotices.RunningTitle), Texts.Format(ProgressNotices.RunningText, Device.DataFolder));
        Program.RunFrames(window);
    }
}
