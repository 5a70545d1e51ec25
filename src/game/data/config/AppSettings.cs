using Tonewheel.Platform;

namespace Tonewheel.Data;

public sealed class AppSettings : Asset
{
    public const string ResourceName = "AppSettings";

    /// <summary>The build is the <see cref="AppChannel.Google"/> one as published in the Amazon store.</summary>
    public bool IsAmazonApp;

    public static AppSettings Default => field ??= BuiltIn.Load<AppSettings>(ResourceName) ?? new AppSettings();

    /// <summary>The settings are fixed when the game is built, so there is nothing to write while it runs.</summary>
    public void SaveWithDirty() { }
}
