/*
 * Checks how the language is chosen, how texts are looked up and filled in, and how tab-separated
 * records are read. The language tests register a small table before the first lookup and read it
 * through Texts, while the last test calls the reader directly.
 */
using System.Text;

namespace Tonewheel.Tests;

public class LanguageTests
{
    /// <summary>
    /// Row 1 has text in columns 2, 3, 4 and 11 only, so other languages fall back to the English
    /// in column 4. The escaped line break there must come out as a real one.
    /// </summary>
    const string Table = "header\n1\t\t简\t繁\tone\\ntwo\t\t\t\t\t\t\t한\n2\t\t\t\t%s/%s\t\t\t\t\t\t\t\n";

    [Theory]
    [InlineData("zh-CN", null, "简")]
    [InlineData("zh-Hant-HK", null, "繁")]
    [InlineData("zh-TW", null, "繁")]
    [InlineData("ja-JP", null, "one\ntwo")]
    [InlineData("zh-CN", 9, "한")]
    [InlineData("zh-CN", 10, "one\ntwo")]
    public void The_device_chooses_the_language_until_one_is_stored(string device, int? stored, string text) => Isolated.Run(() =>
    {
        BuiltIn.Add("Language", () => new TextAsset("Language", Table));
        Device.Language = device;
        if (stored is { } choice)
        {
            Prefs.SetInt(LanguageManager.PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM, 1);
            Prefs.SetInt(LanguageManager.PLAYER_PREFS_KEY, choice);
        }

        Assert.Equal(text, Texts.Get(1));
    });

    [Fact]
    public void Markers_are_filled_once_and_only_a_real_change_is_announced() => Isolated.Run(() =>
    {
        BuiltIn.Add("Language", () => new TextAsset("Language", Table));
        Assert.Equal("3/%s", Texts.Format(2, 3));
        // An inserted "%s" is not filled again, and the surplus "c" is dropped.
        Assert.Equal("%s/b", Texts.Format(2, "%s", "b", "c"));
        Assert.Equal("####none###", Texts.Format(3, "a"));

        int changes = 0;
        LanguageManager.OnLanguageChanged += () => changes++;
        LanguageManager.Instance.ChangeLanguage(LanguageType.English);
        LanguageManager.Instance.ChangeLanguage(LanguageType.SimpleChinese);
        // English was already in use, so only the switch to Chinese counts.
        Assert.Equal((1, "简"), (changes, Texts.Get(1)));
    });

    /// <summary>
    /// A trailing tab adds an empty field. Quotes count only at a field's start, where a doubled
    /// one stands for one; an unclosed one runs to the end.
    /// </summary>
    [Theory]
    [InlineData("a\t\tb\t\r\nc", "a,,b,|c")]
    [InlineData("\"a\"\"b\"\t\"x\ty\"", "a\"b,x\ty")]
    [InlineData("\"a\n\nb\"\tc", "a\n\nb,c")]
    [InlineData("\"ab\"cd\te\"f", "abcd,e\"f")]
    [InlineData("\"open", "open")]
    public void Records_are_split_at_tabs_outside_quotes(string text, string records)
    {
        var table = CsvFileReader.ReadAll(new MemoryStream(Encoding.UTF8.GetBytes(text)), Encoding.UTF8, 0);

        Assert.Equal(records, string.Join('|', table.rows.Select(row => string.Join(',', row))));
    }
}
