using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Desktop;

/// <summary>What a copy of the game shows when another one is using its data folder. It reads that folder, and writes nothing.</summary>
static class SecondCopy
{
    public static void Tell() => StopCard.Show(() =>
        (Texts.Get(ProgressNotices.RunningTitle), Texts.Format(ProgressNotices.RunningText, Device.DataFolder)));
}
