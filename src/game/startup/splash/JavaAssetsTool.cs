/*
 * Copies the native asset listing of a folder into a new list.
 */
namespace Tonewheel.Startup;

public static class JavaAssetsTool
{
    public static List<string> GetFiles(string dir) => [.. NativeBridge.ListAssets(dir)];
}
