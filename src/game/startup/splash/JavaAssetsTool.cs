namespace Tonewheel.Startup;

public static class JavaAssetsTool
{
    /// <summary>The names in a folder of the application package's built-in assets; none where there is no activity to ask.</summary>
    public static List<string> GetFiles(string dir) => [.. NativeBridge.Activity?.ListAssets(dir) ?? []];
}
