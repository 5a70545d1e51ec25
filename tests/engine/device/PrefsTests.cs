/*
 * Runs the preferences against a real folder: each test hands the path of a TemporaryFolder to
 * Isolated.Run, then checks both what Prefs answers and what lies on disk. Content planted before
 * a run is what Prefs meets at its first use, and a second run over the same folder shows what
 * outlived the first. Troubles are collected by Watch, which has to be called before that first
 * use, because they are expected as soon as the first call returns. Keys reads the stored names
 * straight from the JSON, so that checks of the file do not lean on Prefs.
 */
namespace Tonewheel.Tests;

public class PrefsTests
{
    const string FileName = "preferences.json";

    [Fact]
    public void Saved_values_come_back_exactly_and_a_damaged_file_reads_as_empty()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            // A third has no exact decimal form, so the comparison below, made without a
            // tolerance, holds only if the file keeps enough digits to give the same float again.
            Prefs.SetFloat("third", 1f / 3f);
            Prefs.SetString("song", "歌 \"one\"");
            Prefs.Save();
            // Set after the last Save, so leaving the run must not write it.
            Prefs.SetInt("unsaved", 1);
            Assert.Throws<ArgumentOutOfRangeException>(() => Prefs.SetFloat("third", float.NaN));
        }, data.Path);
        Isolated.Run(() =>
        {
            Assert.Equal((1f / 3f, "歌 \"one\""), (Prefs.GetFloat("third"), Prefs.GetString("song")));
            // The key exists but holds a float, so asking for an int gives the caller's fallback
            // and not a rounded 0.
            Assert.Equal(-1, Prefs.GetInt("third", -1));
            Assert.False(Prefs.Has("unsaved"));
        }, data.Path);

        File.WriteAllText(Path.Combine(data.Path, "preferences.json"), "{\"third\": {\"Flo");
        Isolated.Run(() => Assert.False(Prefs.Has("third")), data.Path);
    }

    [Fact]
    public void Saves_within_a_frame_are_written_once_after_it()
    {
        using var data = new TemporaryFolder();
        string path = Path.Combine(data.Path, FileName);
        Isolated.Run(() =>
        {
            // Before the first use of the preferences, so that this runs before their own end of the frame.
            bool? writtenWithinFrame = null;
            // Only the first end of a frame is recorded, since ??= leaves a false in place. Later
            // frames would find the file and turn the answer to true.
            FrameLoop.Ended += () => writtenWithinFrame ??= File.Exists(path);
            var written = new List<Exception?>();
            Prefs.Written += written.Add;
            // Posted so that both saves fall inside a frame. Called directly from here they would
            // be written at once, like the third one below.
            MainThread.Post(() =>
            {
                Prefs.SetInt("first", 1);
                Prefs.Save();
                Prefs.SetInt("second", 2);
                Prefs.Save();
            });
            Frames.Run(3);
            Assert.False(writtenWithinFrame);
            Assert.Equal(["first", "second"], Keys(path));
            // A single null: two saves raised Written once, with no exception.
            Assert.Equal([null], written);

            // Outside a frame, as on the way out, at once.
            Prefs.SetInt("third", 3);
            Prefs.Save();
            Assert.Equal(["first", "second", "third"], Keys(path));
        }, data.Path);
    }

    /// <summary>
    /// In the first case 99999999999 is past the largest int, 2147483647. In the second, a is a
    /// number given as text, b has no kind, c is empty and d has two entries.
    /// </summary>
    [Theory]
    [InlineData("""{"volume": {"Float": 0.3}, "big": {"Int": 99999999999}}""", "BadValue big")]
    [InlineData("""{"volume": {"Float": 0.3}, "a": {"Int": "7"}, "b": 5, "c": {}, "d": {"Int": 1, "Text": "x"}}""",
        "BadValue a,b,c,d")]
    public void A_value_that_cannot_be_used_falls_back_for_its_key_alone(string stored, string told)
    {
        using var data = new TemporaryFolder();
        string path = Path.Combine(data.Path, FileName);
        File.WriteAllText(path, stored);
        Isolated.Run(() =>
        {
            var troubles = Watch();
            Assert.Equal(0.3f, Prefs.GetFloat("volume"));
            // The bad keys share one trouble, joined by commas. A trouble for each key would show
            // up here with bars between them.
            Assert.Equal(told, string.Join('|', troubles));
            Prefs.Save();
        }, data.Path);
        Assert.Equal(["volume"], Keys(path));
    }

    [Theory]
    [InlineData("half an object", """{"volume": {"Flo""")]
    [InlineData("an array", """[1, 2]""")]
    [InlineData("not text", "\u0000\u00ff{")]
    public void A_file_that_cannot_be_parsed_is_set_aside_before_a_new_one_is_written(string damage, string stored)
    {
        // The label only tells the cases apart in the test's name, and the discard counts as a use
        // of it.
        _ = damage;
        using var data = new TemporaryFolder();
        string path = Path.Combine(data.Path, FileName);
        File.WriteAllText(path, stored);
        // Takes the first free name, so that the damaged file has to go to the second and leave
        // this one as it is.
        File.WriteAllText(path + ".damaged1", "an older one");
        Isolated.Run(() =>
        {
            var troubles = Watch();
            Prefs.SetFloat("volume", 0.3f);
            Assert.Equal($"SetAside {Device.DataFolder}/{FileName}.damaged2", string.Join('|', troubles));
            Prefs.Save();
        }, data.Path);
        Assert.Equal(stored, File.ReadAllText(path + ".damaged2"));
        Assert.Equal("an older one", File.ReadAllText(path + ".damaged1"));
        Assert.Equal(["volume"], Keys(path));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a file over the cap")]
    [InlineData("a folder")]
    public void What_is_no_plain_file_within_the_cap_is_not_read_nor_written_over(string what)
    {
        using var data = new TemporaryFolder();
        string path = Path.Combine(data.Path, FileName);
        switch (what)
        {
            case "a pipe":
                SpecialFiles.MakeFifo(path);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a file over the cap":
                // The padding stands inside the braces, so the text is valid JSON and only its
                // length, above MaxBytes, can be the reason to refuse it.
                File.WriteAllText(path, "{\"volume\": {\"Float\": 0.3}" + new string(' ', Prefs.MaxBytes) + "}");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
        }
        string before = SpecialFiles.Describe(path);
        Isolated.Run(() =>
        {
            var troubles = Watch();
            Assert.False(Prefs.Has("volume"));
            Assert.Equal($"Unreadable {Device.DataFolder}/{FileName}", string.Join('|', troubles));
            Prefs.SetFloat("volume", 0.5f);
            Prefs.Save();
            // The value still holds in memory for this run, although the save could not put it on
            // disk.
            Assert.Equal(0.5f, Prefs.GetFloat("volume"));
        }, data.Path);
        Assert.Equal(before, SpecialFiles.Describe(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    /// <summary>
    /// The list returned is live and grows as troubles arise. An entry is the kind, a space and the
    /// details, as in "BadValue a,b,c,d".
    /// </summary>
    static List<string> Watch()
    {
        var troubles = new List<string>();
        Prefs.Troubled += (trouble, details) => troubles.Add($"{trouble} {string.Join(',', details)}");
        return troubles;
    }

    static string[] Keys(string path) =>
        [.. System.Text.Json.JsonDocument.Parse(File.ReadAllText(path)).RootElement.EnumerateObject().Select(member => member.Name)];
}
