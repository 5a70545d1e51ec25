/*
 * Runs the game twice or more on one temporary folder: a first launch leaves a data file and a
 * spare, the test then harms or obstructs them, and the next launch has to cope. Repairable harm
 * must lead into a level with a toast that names what happened. A profile that is too new or
 * unreadable must stop the game with a card and stay as it was. The two saves differ by one coin,
 * so the balance tells which file was loaded.
 */
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

/// <summary>A returning player's data folder, damaged between two launches of the whole game.</summary>
public class DamagedProfileTests
{
    const string Toast = "CustomToast/Toast/Img/TxtContent";

    /// <summary>
    /// The coins show the source: 500 is the spare, 501 the data file itself, and 0 a fresh start.
    /// The first column must match a case in Damage, since an unknown name changes nothing.
    /// </summary>
    [Theory]
    [InlineData("truncated", 500, ProgressNotices.RestoredText)]
    [InlineData("bit flipped", 500, ProgressNotices.RestoredText)]
    [InlineData("random bytes", 500, ProgressNotices.RestoredText)]
    [InlineData("random bytes, spare too", 0, ProgressNotices.StartedAfreshText)]
    [InlineData("another class", 500, ProgressNotices.RestoredText)]
    [InlineData("root class 17 under version 16", 500, ProgressNotices.RestoredText)]
    [InlineData("a bit flipped in a member's name", 500, ProgressNotices.RestoredText)]
    [InlineData("a count that disagrees with its members", 500, ProgressNotices.RestoredText)]
    [InlineData("a score overwritten with a huge number", 500, ProgressNotices.RestoredText)]
    [InlineData("root renamed to an older version", 500, ProgressNotices.RestoredText)]
    [InlineData("a bit flipped in each file", 0, ProgressNotices.StartedAfreshText)]
    [InlineData("writes fail", 501, ProgressNotices.CannotSaveText)]
    public void The_player_goes_on_and_is_told_what_happened(string damage, int coins, int told)
    {
        using var data = new TemporaryFolder();
        Isolated.Run(LeaveTwoSaves, data.Path);
        // SpareFilePath is read outside an isolated run here, so only its file name is used and
        // joined to the test's own folder.
        string spare = Path.Combine(data.Path, Path.GetFileName(SpareFilePath));
        // Taken before the damage, so that the last check compares with the good spare even where
        // the spare is ruined as well.
        byte[] spareBefore = File.ReadAllBytes(spare);
        Damage(data.Path, damage);

        Isolated.Run(() =>
        {
            var game = Scenario.Start("until StartTips 30\nwait 1");
            Assert.Equal(coins, game.State.Coins);
            string aside = SaveDataFilePath + ".damaged1";
            string reason = Texts.Get(ProgressNotices.NoPermissionText);
            // The toast names the file that the damaged data was set aside as, or the reason why
            // nothing can be saved.
            Assert.Equal(Texts.Format(told, told == ProgressNotices.CannotSaveText ? reason : aside), Nodes.Text(Toast));
            // When only writing fails, the data file is sound and must not be set aside. The spare
            // is set aside only when it was unusable too.
            Assert.Equal(told != ProgressNotices.CannotSaveText, File.Exists(aside));
            Assert.Equal(told == ProgressNotices.StartedAfreshText, File.Exists(SpareFilePath + ".damaged1"));
            // Nothing that was never saved: the songs were won with 1000 points and the pet was never chosen.
            Assert.All(SaveData.MusicDataList, song => Assert.InRange(song.Score, 0, 1000));
            // Both finished songs must survive unless the player starts afresh, and -1 stands for
            // no pet equipped.
            Assert.Equal((coins > 0 ? 2 : 0, -1), (SaveData.MusicDataList.Count(song => song.FinishTime > 0), SaveData.CurrentEquipPet));
        }, data.Path);

        // Never older or emptier: the spare is the one from before, or a save of what the player has now.
        int spareCoins = ((SaveDataV16)DatFileTools.Bytes2Object(File.ReadAllBytes(spare))).Coin;
        // The spare must decode as SaveDataV16 in either case, or the cast above fails. After a
        // fresh start any balance from 0 up will do.
        Assert.True(File.ReadAllBytes(spare).SequenceEqual(spareBefore) || spareCoins >= coins, $"The spare has {spareCoins} coins.");
    }

    [Theory]
    [InlineData("version 17", ProgressNotices.TooNewTitle, ProgressNotices.TooNewText, "")]
    [InlineData("unreadable version", ProgressNotices.UnreadableTitle, ProgressNotices.UnreadableText, "VERSION.DAT 不是一般檔案")]
    [InlineData("data fifo", ProgressNotices.UnreadableTitle, ProgressNotices.UnreadableText, "SAVE_DATA.DAT 不是一般檔案")]
    [InlineData("version fifo", ProgressNotices.UnreadableTitle, ProgressNotices.UnreadableText, "VERSION.DAT 不是一般檔案")]
    [InlineData("data link to /dev/zero", ProgressNotices.UnreadableTitle, ProgressNotices.UnreadableText, "SAVE_DATA.DAT 不是一般檔案")]
    [InlineData("data over the cap", ProgressNotices.UnreadableTitle, ProgressNotices.UnreadableText, "SAVE_DATA.DAT 比遊戲寫入的任何檔案都大")]
    [InlineData("spare fifo, data damaged", ProgressNotices.UnreadableTitle, ProgressNotices.UnreadableText, "SAVE_DATA.DAT.spare 不是一般檔案")]
    public void A_profile_that_is_newer_or_unreadable_is_left_as_it_is_and_the_player_is_told_why_the_game_stops(
        string obstacle, int title, int reason, string why)
    {
        using var data = new TemporaryFolder();
        Isolated.Run(static () =>
        {
            // The reasons expected below are in Chinese. The second launch sets no language of its
            // own, so it is chosen here, before the saves are written.
            Device.Language = "zh-TW";
            LeaveTwoSaves();
        }, data.Path);
        string version = Path.Combine(data.Path, SAVE_DATA_VERSION_FILE), profile = Path.Combine(data.Path, SAVE_DATA_FILE_NAME);
        ProfileDamage.Obstruct(obstacle, profile, version, profile + ".spare");
        // Described after the obstacle is in place and before the launch, so that the comparison
        // at the end shows only what the game itself changed.
        string[] before = Profile(data.Path);

        Isolated.Run(() =>
        {
            var game = Scenario.Start();
            // No level is reached here: the start has to end at this view.
            game.Until(LoadWatch.ViewName, 30);
            game.Wait(1);
            Assert.Equal(Texts.Get(title), Nodes.Text($"{LoadWatch.ViewName}/{LoadWatch.TitlePath}"));
            Assert.Equal(Texts.Format(reason, Device.DataFolder, why), Nodes.Text($"{LoadWatch.ViewName}/{LoadWatch.ReasonPath}"));
            Assert.Contains("存檔", Nodes.Text($"{LoadWatch.ViewName}/{LoadWatch.ReasonPath}"));

            // Nothing of the start that stopped shows through, and the card closes the game.
            var underneath = HitTest.GraphicAt(Nodes.Middle(Nodes.Get("Splash/TxtContent")))!.Transform;
            Assert.StartsWith($"{LoadWatch.ViewName}/", underneath.Path);
            // Checked on both sides of the tap, so that a game that quits by itself does not pass.
            Assert.False(FrameLoop.QuitRequested);
            game.Tap(LoadWatch.ClosePath);
            Assert.True(FrameLoop.QuitRequested);
        }, data.Path);
        Assert.Equal(before, Profile(data.Path));
    }

    // 501 coins in the data file and 500 in its spare.
    static void LeaveTwoSaves()
    {
        Scenario.Start("profile coins=500 finished=3");
        // The second save pushes the first, with 500 coins, into the spare.
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
    }

    static void Damage(string folder, string damage)
    {
        string path = Path.Combine(folder, SAVE_DATA_FILE_NAME), spare = path + ".spare";
        byte[] sound = File.ReadAllBytes(path);
        // A fixed seed gives the same bytes on each run, so a failure can be repeated.
        var random = new Random(1);
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(path, sound[..(sound.Length / 3)]);
                break;
            case "bit flipped":
                // Flips one bit in the very first byte and leaves the length as it was.
                sound[0] ^= 0x20;
                File.WriteAllBytes(path, sound);
                break;
            case "random bytes":
                File.WriteAllBytes(path, ProfileDamage.RandomBytes(random, sound.Length));
                break;
            case "random bytes, spare too":
                File.WriteAllBytes(path, ProfileDamage.RandomBytes(random, sound.Length));
                // The same generator runs on, so the spare gets other bytes than the data file.
                File.WriteAllBytes(spare, ProfileDamage.RandomBytes(random, sound.Length));
                break;
            case "another class":
                // The leading character is the length of the name, 7 for both, so the bytes stay
                // well formed and only the class is wrong.
                File.WriteAllBytes(path, ProfileDamage.Rename(sound, "\u0007PetData", "\u0007Process"));
                break;
            case "root class 17 under version 16":
                File.WriteAllBytes(path, ProfileDamage.Rename(sound, "SaveDataV16", "SaveDataV17"));
                break;
            case "a bit flipped in a member's name":
                // The letters e (0x65) and g (0x67) differ in a single bit.
                File.WriteAllBytes(path, ProfileDamage.Rename(sound, "KeyValuePairs", "KgyValuePairs"));
                break;
            case "a count that disagrees with its members":
                File.WriteAllBytes(path, ProfileDamage.MapSize(sound, "Pets", 1));
                break;
            case "a score overwritten with a huge number":
                // 1000 is the score that the songs were won with. If the new number were believed,
                // the range check on the scores would fail.
                File.WriteAllBytes(path, ProfileDamage.Number(sound, 1000, 950_000_000));
                break;
            case "root renamed to an older version":
                File.WriteAllBytes(path, ProfileDamage.Rename(sound, "SaveDataV16", "SaveDataV13"));
                break;
            case "a bit flipped in each file":
                File.WriteAllBytes(path, ProfileDamage.Rename(sound, "KeyValuePairs", "KgyValuePairs"));
                // Again one bit, d (0x64) to f (0x66), but in another member than in the data
                // file. With both files unusable, the player starts from 0 coins.
                File.WriteAllBytes(spare, ProfileDamage.Rename(File.ReadAllBytes(spare), "CurrentLevelReward", "CurrentLevelRewarf"));
                break;
            case "writes fail":
                // A directory under this name cannot be opened as a file for writing, so saving
                // fails while the data file stays readable with its 501 coins.
                Directory.CreateDirectory(path + ".tmp");
                break;
        }
    }

    /// <summary>
    /// Gives one description per file, in a fixed order, so two snapshots can be compared directly.
    /// Some obstacles are fifos or a link to /dev/zero, which a plain read to the end would hang
    /// on.
    /// </summary>
    static string[] Profile(string folder) =>
        [.. new[] { SAVE_DATA_FILE_NAME, SAVE_DATA_FILE_NAME + ".spare", SAVE_DATA_VERSION_FILE }
            .Select(name => Path.Combine(folder, name))
            .Select(ProfileDamage.Describe)];
}
