/*
 * Checks that a setting assigned before Settings.Load wins over the file, whatever the case of its
 * key, while other keys come from the file.
 */
namespace Tonewheel.Tests;

public class SettingsFileTests
{
    [Fact]
    public void What_was_given_before_holds_over_the_file() => Isolated.Run(() =>
    {
        string file = Path.Combine(Device.DataFolder, "settings.ini");
        File.WriteAllLines(file, ["channel = Test", "profiler = on"]);
        Settings.Assign("Channel=Google");

        Settings.Load(file);
        Assert.Equal(("Google", "on"), (Settings.Get("channel"), Settings.Get("profiler")));
    });
}
