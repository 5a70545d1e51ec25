using System.Globalization;

namespace Tonewheel.Engine;

public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

/// <summary>Facts about the machine. The program sets what it knows better before the game starts, and so can a test.</summary>
public static class Device
{
    public static string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tonewheel");

    /// <summary>A language tag such as "en-GB" or "zh-TW".</summary>
    public static string Language { get; set; } = CultureInfo.CurrentUICulture.Name;

    public static int MemoryMB { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public static string GraphicsName { get; set; } = "none";
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Told the strength (0..1) and the seconds of each vibration. A desktop leaves it unset.</summary>
    internal static Action<float, float>? Haptics { get; set; }

    /// <summary>Told each text that is copied.</summary>
    public static Action<string>? Clipboard { get; set; }

    public static void Vibrate(float strength, float seconds) => Haptics?.Invoke(strength, seconds);
}
