using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Desktop;

/// <summary>
/// What a copy of the game shows when another one is using its data folder, or may be, on a folder that refuses locks.
/// It reads that folder, and writes nothing.
/// </summary>
static class SecondCopy
{
    public static void Tell(FolderHold hold) => StopCard.Show(() => hold == FolderHold.InUse
        ? (Texts.Get(ProgressNotices.RunningTitle), Texts.Format(ProgressNotices.RunningText, Device.DataFolder))
        : (Texts.Get(ProgressNotices.FolderUnusableTitle),
            Texts.Format(ProgressNotices.UntellableText, Device.DataFolder, Path.Combine(Device.DataFolder, OwnerFile.FileName))));
}
