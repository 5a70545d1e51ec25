using Tonewheel.Engine;

namespace Tonewheel.Desktop;

/// <summary>Gives the game what it expects of a phone. Needs no window.</summary>
public static class Phone
{
    public const string SettingsFile = "settings.ini";

    /// <summary>Call once the data folder is set and the log is open, before the game starts.</summary>
    public static StandInActivity Connect()
    {
        Settings.Load(AssetFiles.PathOf(SettingsFile));
        SettingRules.Check();
        if (!Settings.GetBool("phone.network", true))
            Device.Reachability = Reachability.None;

        var activity = new StandInActivity();
        NativeBridge.Activity = activity;
        return activity;
    }
}
