namespace Tonewheel.Tests;

public class PrefsTests
{
    [Fact]
    public void Saved_values_come_back_exactly_and_a_damaged_file_reads_as_empty()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            Prefs.SetFloat("third", 1f / 3f);
            Prefs.SetString("song", "歌 \"one\"");
            Prefs.Save();
            Prefs.SetInt("unsaved", 1);
        }, data.Path);
        Isolated.Run(() =>
        {
            Assert.Equal((1f / 3f, "歌 \"one\""), (Prefs.GetFloat("third"), Prefs.GetString("song")));
            Assert.Equal(-1, Prefs.GetInt("third", -1));
            Assert.False(Prefs.Has("unsaved"));
        }, data.Path);

        File.WriteAllText(Path.Combine(data.Path, "preferences.json"), "{\"third\": {\"Flo");
        Isolated.Run(() => Assert.False(Prefs.Has("third")), data.Path);
    }
}
