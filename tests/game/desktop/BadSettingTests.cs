/*
 * Checks what happens to settings that cannot be used, from settings.ini, the command line and the
 * stored preferences. Most tests write a file, load it and compare the value in use and the
 * warnings gathered by Warnings. The last test starts the built program itself, because there a
 * bad setting must end the program instead of being replaced.
 */
using System.Diagnostics;
using Tonewheel.Desktop;

namespace Tonewheel.Tests;

public class BadSettingTests
{
    /// <param name="lines">Of settings.ini; a line that starts with "--" is given on the command line instead.</param>
    [Theory]
    [InlineData("nosuch.key = 1", "There is no setting \"nosuch.key\", so nosuch.key=1 is left out", "nosuch.key", "")]
    [InlineData("phone.network = maybe", "The setting phone.network=maybe is not on or off, so it is on.", "phone.network", "on")]
    [InlineData("--phone.interstitial=sometimes", "phone.interstitial=sometimes is not on or off, so it is off.",
        "phone.interstitial", "off")]
    [InlineData("phone.remote = {bad", "The setting phone.remote={bad is not a JSON object, so it is {}.", "phone.remote", "{}")]
    [InlineData("phone.remote = [1]", "phone.remote=[1] is not a JSON object", "phone.remote", "{}")]
    [InlineData("server.api = example.com", "server.api=example.com is not a web address such as https://example.com, so it is left empty.",
        "server.api", "")]
    [InlineData("phone.country = USA", "phone.country=USA is not a two-letter code, so it is left empty.", "phone.country", "")]
    [InlineData("save.aesKey = c2hvcnQ=", "save.aesKey=c2hvcnQ= is not 32 bytes in Base64", "save.aesKey", "")]
    [InlineData("phone.video = on\n#phone.video = on\nphone.video = off", "settings.ini sets phone.video on lines 1 and 3; it is \"off\".",
        "phone.video", "off")]
    [InlineData("profiler = on\n--profiler=off\nPROFILER = yes", "settings.ini sets profiler on lines 1 and 3; it is \"off\".",
        "profiler", "off")]
    [InlineData("channel = Nonsense",
        "The setting channel=Nonsense is not one of the channels Mar, Google, IOSInland, IOSOverseas, ByteDanceMiniGame, Test,",
        "channel", "Google")]
    public void A_bad_setting_is_named_with_the_value_used_instead(string lines, string warning, string key, string used) =>
        Isolated.Run(() =>
        {
            // Must come before the settings are loaded, since the list receives only messages
            // logged after this call.
            var warnings = Warnings();
            // Opens the log file, which is read at the end to see that the warning got there as
            // well.
            Log.OpenFile();
            string file = Path.Combine(Device.DataFolder, Phone.SettingsFile);
            string[] all = lines.Split('\n');
            // The command line is applied before the file is loaded, and its value wins:
            // --profiler=off holds although the file says on and then yes. The leading dashes are
            // cut off, as Assign takes KEY=VALUE.
            foreach (string given in all.Where(line => line.StartsWith("--", StringComparison.Ordinal)))
                Assert.True(Settings.Assign(given[2..]));
            File.WriteAllLines(file, all.Select(line => line.StartsWith("--", StringComparison.Ordinal) ? "" : line));

            Settings.Load(file);
            // Loading alone does not finish the work; the rules for the values are checked after
            // it.
            SettingRules.Check();
            Assert.Equal(used, Settings.Get(key));
            Assert.Contains(warnings, message => message.Contains(warning, StringComparison.Ordinal));
            Assert.Contains(warning, File.ReadAllText(Path.Combine(Device.DataFolder, Log.FileName)), StringComparison.Ordinal);
            // The enum that the game uses must fall back as well, not just the text of the
            // setting.
            if (key == "channel")
                Assert.Equal(AppChannel.Google, AppConfig.CHANNEL);
        });

    [Fact]
    public void Good_settings_pass_in_silence() => Isolated.Run(() =>
    {
        var warnings = Warnings();
        string file = Path.Combine(Device.DataFolder, Phone.SettingsFile);
        // Each line is a form that must be accepted, among them a channel in lower case, an empty
        // address, a list of addresses and a file address.
        File.WriteAllLines(file, [
            "channel = test", "phone.network = off", "phone.remote = {\"rc_a\": 1}", "phone.country = de", "server.api =",
            "server.timeSites = https://a.example, http://b.example:8080", "console.server = file:///tmp/console",
            "save.aesIv = AAECAwQFBgcICQoLDA0ODw==", "byteDance.accessToken = anything at all",
        ]);
        Settings.Load(file);
        SettingRules.Check();
        Assert.Empty(warnings);
        // A good value is kept as it was written, so the channel reads "test" and not the enum's
        // "Test".
        Assert.Equal(("test", "off"), (Settings.Get("channel"), Settings.Get("phone.network")));
    });

    /// <summary>
    /// The limits belong to the range: 0 is kept, while -5, 1.5 and a text in place of a number
    /// give the default of 1.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", 1f, true)]
    [InlineData("-5", 1f, true)]
    [InlineData("1.5", 1f, true)]
    [InlineData("0.25", 0.25f, false)]
    [InlineData("0", 0f, false)]
    public void A_stored_volume_outside_0_to_1_is_read_as_the_default(string stored, float read, bool warns) => Isolated.Run(() =>
    {
        var warnings = Warnings();
        // The value goes into the JSON as it stands, so the quotes around NaN make it a string
        // there.
        File.WriteAllText(Path.Combine(Device.DataFolder, Prefs.FileName),
            $$$"""{"PLAYER_PREF_MUSIC_VOLUME": {"Float": {{{stored}}}}, "PLAYER_PREF_SOUND_VOLUME": {"Float": {{{stored}}}}}""");
        StoredSettings.Declare();

        Assert.Equal((read, read), (PlayerPrefData.MusicVolume, PlayerPrefData.SoundVolume));
        // Read again: the bad value was dropped, so it reads the same and warns no more.
        Assert.Equal((read, read), (PlayerPrefData.MusicVolume, PlayerPrefData.SoundVolume));
        string[] expected = warns
            ? ["The stored settings PLAYER_PREF_MUSIC_VOLUME, PLAYER_PREF_SOUND_VOLUME cannot be used, so they are back to their defaults."]
            : [];
        // Compares the whole list, so four reads of two bad values must lead to one warning that
        // names both.
        Assert.Equal(expected, warnings);
    });

    /// <summary>
    /// Needs no Isolated.Run, because the game runs in a process of its own with a temporary data
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("nosuch.key=1", "tonewheel: there is no setting \"nosuch.key\"; assets/settings.ini lists them all")]
    [InlineData("=1", "tonewheel: \"=1\" is not KEY=VALUE")]
    public void The_command_line_refuses_a_setting_that_is_not_there(string assignment, string message)
    {
        using var folder = new TemporaryFolder();
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { WindowTests.Built("src/desktop", "tonewheel"), "--data", folder.Path, "--setting", assignment },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var program = Process.Start(start)!;
        // Reads the error output to its end before waiting; a program that filled the pipe with
        // nobody reading would never exit.
        string complaint = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(1)));
        // The exit code can be read only once the program has ended. Trim removes the line break,
        // and the rest must match exactly.
        Assert.Equal((2, message), (program.ExitCode, complaint.Trim()));
    }

    /// <summary>Gathers the warnings logged from now on, and any error, which fails the isolated test as well.</summary>
    static List<string> Warnings()
    {
        var warnings = new List<string>();
        // The returned list keeps growing after this method ends, because the handler adds to it
        // with each later message. Levels are compared by order, so errors count too, and a test
        // that expects no warnings also fails on an error.
        Log.Written += (level, message) =>
        {
            if (level >= LogLevel.Warning)
                warnings.Add(message);
        };
        return warnings;
    }
}
