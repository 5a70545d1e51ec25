/*
 * Checks the toast that tells the player at start about a restored profile, damaged preferences or
 * a folder that takes no writes. The tests prepare a data folder, by hand or through a first run,
 * and then start the game on it in one or more Isolated runs, which share nothing but that folder.
 * A notice not yet shown waits in Prefs under ProgressNotices.KeptKey. The key must be gone once
 * the notice has been shown or rejected, so that a later start is silent.
 */
using System.Text.Json;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

/// <summary>What the player is told about their data folder at start, whatever the first screen is and whenever they quit.</summary>
public class StartNoticeTests
{
    /// <summary>
    /// Serves both kinds of check: the text of this node when a notice is due, and its absence from
    /// view when none is.
    /// </summary>
    const string Toast = "CustomToast/Toast/Img/TxtContent";

    [Fact]
    public void A_restored_profile_is_told_after_a_quit_before_any_screen_on_the_no_connection_panel_and_only_once()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(static () =>
        {
            Scenario.Start("profile coins=500 finished=3");
            // This second save is needed to make a spare. Its write keeps the file with 500 coins
            // as the spare and puts 501 in the profile, so a restored profile is recognised by its
            // 500.
            SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
        }, data.Path);
        string path = Path.Combine(data.Path, SAVE_DATA_FILE_NAME);
        // Keeps just the first 100 bytes, which leaves the profile unreadable and the spare
        // untouched. The range throws if the file is shorter than that.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..100]);

        // Quit once the profile is restored, before any screen is up.
        Isolated.Run(static () =>
        {
            // Loads the core without launching a scene, so the profile is restored but nobody can
            // be told yet. The notice has to outlive this run.
            new Driver().LoadCore();
            Assert.Equal(500, SaveData.Coin);
            Assert.False(Nodes.IsVisible(Toast));
        }, data.Path);

        // Then quit at the no-connection panel, once it has said so.
        Isolated.Run(static () =>
        {
            Device.Reachability = Reachability.None;
            var game = Scenario.Start("until NetworkErrorPanel 30\nwait 1");
            Assert.Equal(Texts.Get(ProgressNotices.RestoredText), Nodes.Text(Toast));
        }, data.Path);

        // The run before has shown the notice, so the same panel must now come up without it.
        Isolated.Run(static () =>
        {
            Device.Reachability = Reachability.None;
            Scenario.Start("until NetworkErrorPanel 30\nwait 1");
            Assert.False(Nodes.IsVisible(Toast));
        }, data.Path);
    }

    [Fact]
    public void A_notice_waiting_from_an_earlier_run_is_shown_on_the_main_menu()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(static () =>
        {
            Scenario.Start("profile finished=3");
            // The file must exist under the name given in the notice, as a notice about a file
            // that was never set aside is dropped.
            File.WriteAllText(SaveDataFilePath + ".damaged1", "damaged");
            // Builds the kept list by hand, with one text id and one content. The path goes
            // through the serializer, which quotes and escapes it. In this kind of string only
            // double braces are filled in, so the single ones stay part of the JSON.
            Prefs.SetString(ProgressNotices.KeptKey, $$"""[{"TextId":{{ProgressNotices.StartedAfreshText}},"Contents":[{{JsonSerializer.Serialize(SaveDataFilePath + ".damaged1")}}]}]""");
            Prefs.Save();
        }, data.Path);
        Isolated.Run(static () =>
        {
            var game = new Driver();
            game.Launch(SceneNames.Main);
            game.Until("MainPanel", 30);
            game.Wait(1);
            Assert.Equal(Texts.Format(ProgressNotices.StartedAfreshText, SaveDataFilePath + ".damaged1"), Nodes.Text(Toast));
            Assert.False(Prefs.Has(ProgressNotices.KeptKey));
        }, data.Path);
    }

    /// <summary>
    /// Each case: a notice kept from the last run as something else changed it, which the game never keeps. The profile
    /// was set aside as SAVE_DATA.DAT.damaged1, and nothing else was.
    /// </summary>
    [Theory]
    [InlineData("a content that is null", """[{"TextId":1250002,"Contents":[null]}, null]""")]
    [InlineData("a text never kept", """[{"TextId":1250003,"Contents":["{aside}"]}]""")]
    [InlineData("a kept text with a content too many", """[{"TextId":1250001,"Contents":["{aside}"]}]""")]
    [InlineData("another folder", """[{"TextId":1250002,"Contents":["/tmp/elsewhere/SAVE_DATA.DAT.damaged1"]}]""")]
    [InlineData("a letter of the file's name changed", """[{"TextId":1250002,"Contents":["{folder}/SAVE_DATA.DAT.damage_1"]}]""")]
    [InlineData("a file that was never set aside", """[{"TextId":1250002,"Contents":["{folder}/SAVE_DATA.DAT.damaged3"]}]""")]
    [InlineData("a file of the game's that is not set aside", """[{"TextId":1250002,"Contents":["{folder}/VERSION.DAT"]}]""")]
    public void A_kept_notice_that_the_game_would_not_have_kept_is_dropped_and_stops_no_start(string change, string kept)
    {
        // The first argument only names the case in the test results, and the discard marks it as
        // deliberately unused.
        _ = change;
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            Scenario.Start("profile finished=3");
            File.WriteAllText(SaveDataFilePath + ".damaged1", "damaged");
            // The paths go into the JSON text as they are, without escaping, so the data folder's
            // path must hold no quote or backslash.
            Prefs.SetString(ProgressNotices.KeptKey,
                kept.Replace("{aside}", SaveDataFilePath + ".damaged1").Replace("{folder}", Device.DataFolder));
            Prefs.Save();
        }, data.Path);
        // The first start must drop the notice without showing it, and the second must not bring
        // it back.
        for (int start = 0; start < 2; start++)
        {
            Isolated.Run(static () =>
            {
                var game = new Driver();
                game.Launch(SceneNames.Main);
                game.Until("MainPanel", 30);
                game.Wait(1);
                Assert.False(Nodes.IsVisible(Toast));
                Assert.False(Prefs.Has(ProgressNotices.KeptKey));
            }, data.Path);
        }
    }

    /// <summary>
    /// Each case gives the damage, the stored text, the id of the expected message and what fills
    /// that message. The cases with text put a music volume of 0.3 ahead of the damage, to show
    /// that an intact value survives. The last two have no text because a special file stands in
    /// the place of the preferences.
    /// </summary>
    [Theory]
    [InlineData("one value too big", """{"PLAYER_PREF_MUSIC_VOLUME": {"Float": 0.3}, "#key_Int32__max_level": {"Int": 99999999999}}""",
        ProgressNotices.BadSettingsText, "songs played")]
    [InlineData("two values of the wrong kind", """{"PLAYER_PREF_MUSIC_VOLUME": {"Float": 0.3}, "PLAYER_PREF_SENSITIVE": "x", "PLAYER_PREF_VIBRATION": {"Int": 0.5}}""",
        ProgressNotices.BadSettingsText, "steering sensitivity, vibration")]
    [InlineData("a volume out of range", """{"PLAYER_PREF_MUSIC_VOLUME": {"Float": 0.3}, "PLAYER_PREF_SOUND_VOLUME": {"Float": 7}}""",
        ProgressNotices.BadSettingsText, "sound volume")]
    [InlineData("the language as 99", """{"PLAYER_PREF_MUSIC_VOLUME": {"Float": 0.3}, "PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM": {"Int": 1}, "TESSEL_LANGUAGE_TYPE": {"Int": 99}}""",
        ProgressNotices.BadSettingsText, "language")]
    [InlineData("the language as text", """{"PLAYER_PREF_MUSIC_VOLUME": {"Float": 0.3}, "PLAYER_PREF_LANGUAGE_FOLLOW_SYSTEM": {"Int": 1}, "TESSEL_LANGUAGE_TYPE": {"Text": "zh-CN"}}""",
        ProgressNotices.BadSettingsText, "language")]
    [InlineData("cut short", """{"PLAYER_PREF_MUSIC_VOLUME": {"Float": 0.3}, "TESSEL_LANG""", ProgressNotices.SettingsSetAsideText, ".damaged1")]
    [InlineData("a pipe", "", ProgressNotices.SettingsUnreadableText, "")]
    [InlineData("a link to an endless device", "", ProgressNotices.SettingsUnreadableText, "")]
    public void A_damaged_preference_is_told_in_the_games_words_and_keeps_the_others(string damage, string stored, int told, string content)
    {
        using var data = new TemporaryFolder();
        string path = Path.Combine(data.Path, Prefs.FileName);
        // Opening a pipe that has no writer blocks, and /dev/zero never comes to an end, so a
        // start that simply read either one through would hang.
        if (damage == "a pipe")
            SpecialFiles.MakeFifo(path);
        else if (damage == "a link to an endless device")
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            File.WriteAllText(path, stored);

        Isolated.Run(() =>
        {
            var game = Scenario.Start("until NpcTipsPanel 30\nwait 1");
            // The message decides its own filling: a file set aside is named with its new suffix,
            // an unreadable one by its plain path, and bad settings by the names listed in the
            // case.
            string filled = told switch
            {
                ProgressNotices.SettingsSetAsideText => Path.Combine(Device.DataFolder, Prefs.FileName) + content,
                ProgressNotices.SettingsUnreadableText => Path.Combine(Device.DataFolder, Prefs.FileName),
                _ => content,
            };
            Assert.Equal(Texts.Format(told, filled), Nodes.Text(Toast));
            // Only an unreadable file loses everything, and the volume is then 1. In the other
            // cases the stored 0.3 must still be there, even when the text was cut short after it.
            bool keepsTheRest = told != ProgressNotices.SettingsUnreadableText;
            Assert.Equal(keepsTheRest ? 0.3f : 1f, PlayerPrefData.MusicVolume);
            Assert.Equal("first-light", game.State.SongId);
        }, data.Path);
        // Setting the file aside must keep its damaged text unchanged.
        if (told == ProgressNotices.SettingsSetAsideText)
            Assert.Equal(stored, File.ReadAllText(path + ".damaged1"));
        // An unreadable special file must stay in place as what it was, and not be replaced by a
        // regular file of preferences.
        if (told == ProgressNotices.SettingsUnreadableText)
            Assert.Equal(damage == "a pipe" ? "fifo" : "symbolic link", SpecialFiles.Kind(path));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void A_new_player_whose_folder_takes_no_writes_reads_why_in_their_language(string language)
    {
        using var data = new TemporaryFolder();
        // A directory that already has the name of a temporary file keeps that file from being
        // created, so the writes fail. Unlike a change of permissions, this also stops a user who
        // may write anywhere.
        foreach (string file in new[] { Prefs.FileName, SAVE_DATA_FILE_NAME, SAVE_DATA_VERSION_FILE })
            Directory.CreateDirectory(Path.Combine(data.Path, file + ".tmp"));
        Isolated.Run(() =>
        {
            Device.Language = language;
            Scenario.Start("until NpcTipsPanel 30\nwait 1");
            string text = Nodes.Text(Toast);
            Assert.Equal(Texts.Format(ProgressNotices.CannotSaveText, Texts.Get(ProgressNotices.NoPermissionText)), text);
            Assert.DoesNotContain(LanguageManager.Missing, text);
            // Holds in both directions: the English text must begin with these words and the
            // Chinese ones must not, so a silent fallback to English fails.
            Assert.Equal(language == "en-US", text.StartsWith("Your progress", StringComparison.Ordinal));
        }, data.Path);
    }
}
