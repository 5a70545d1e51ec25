namespace Tonewheel.Engine;

public enum HostPlatform { Android, IOS, Web, Other }

/// <summary>The host application, called by method name. It answers later through <see cref="Scenes.Send"/>.</summary>
public interface IActivity
{
    object? Call(string method, params object[] arguments);

    object? CallStatic(string method, params object[] arguments);

    /// <summary>The file names in one folder of the application's package.</summary>
    string[] ListAssets(string folder);
}

/// <summary>Measures frame times by itself, grouped by the annotation it was last given.</summary>
public interface IFrameTelemetry
{
    /// <summary>Raised with the name of each upload request.</summary>
    event Action<string>? Uploaded;

    /// <returns>A result code; 0 is success.</returns>
    int Start();

    void SetAnnotation(byte[] message);
}

/// <summary>The native side. The program fills this in before the game starts; what it leaves unset ignores every call.</summary>
public static class NativeBridge
{
    /// <summary>A desktop stands in for an Android phone.</summary>
    public static HostPlatform Platform { get; set; } = HostPlatform.Android;

    public static IActivity? Activity { get; set; }

    public static IFrameTelemetry? Telemetry { get; set; }

    /// <summary>The file names in one folder of the application's package; none on a platform that has no activity to ask.</summary>
    public static string[] ListAssets(string folder) => Platform == HostPlatform.Android ? Activity?.ListAssets(folder) ?? [] : [];
}
