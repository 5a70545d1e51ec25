using Tonewheel.Engine;

namespace Tonewheel.Desktop;

/// <summary>Gives the game what it expects of a phone. Needs no window.</summary>
public static class Phone
{
    public const string SettingsFile = "settings.ini";

    /// <summary>Call once the data folder is set, before the game starts.</summary>
    /// <param name="overrides">Texts of the form KEY=VALUE, which hold over the settings file.</param>
    public static StandInActivity Connect(params IEnumerable<string> overrides)
    {
        Settings.Load(AssetFiles.PathOf(SettingsFile));
        foreach (string assignment in overrides)
        {
            if (!Settings.Assign(assignment))
                throw new ArgumentException($"The setting \"{assignment}\" is not of the form KEY=VALUE.");
        }
        if (!Settings.GetBool("phone.network", true))
            Device.Reachability = Reachability.None;

        var activity = new StandInActivity();
        NativeBridge.Activity = activity;
        return activity;
    }
}
