using System.Text;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

/// <summary>A returning player's data folder, damaged between two launches of the whole game.</summary>
public class DamagedProfileTests
{
    const string Toast = "CustomToast/Toast/Img/TxtContent";

    [Theory]
    [InlineData("truncated", 500, ProgressNotices.RestoredText)]
    [InlineData("bit flipped", 500, ProgressNotices.RestoredText)]
    [InlineData("random bytes", 500, ProgressNotices.RestoredText)]
    [InlineData("random bytes, spare too", 0, ProgressNotices.StartedAfreshText)]
    [InlineData("another class", 500, ProgressNotices.RestoredText)]
    [InlineData("root class 17 under version 16", 500, ProgressNotices.RestoredText)]
    [InlineData("writes fail", 501, ProgressNotices.CannotSaveText)]
    public void The_player_goes_on_and_is_told_what_happened(string damage, int coins, int told)
    {
        using var data = new TemporaryFolder();
        Isolated.Run(LeaveTwoSaves, data.Path);
        string spare = Path.Combine(data.Path, Path.GetFileName(SpareFilePath));
        byte[] spareBefore = File.ReadAllBytes(spare);
        Damage(data.Path, damage);

        Isolated.Run(() =>
        {
            var game = Scenario.Start("until StartTips 30\nwait 1");
            Assert.Equal(coins, game.State.Coins);
            string aside = SaveDataFilePath + ".damaged1";
            string reason = Texts.Get(ProgressNotices.NoPermissionText);
            Assert.Equal(Texts.Format(told, told == ProgressNotices.CannotSaveText ? reason : aside), Nodes.Text(Toast));
            Assert.Equal(told != ProgressNotices.CannotSaveText, File.Exists(aside));
        }, data.Path);

        // Never older or emptier: the spare is the one from before, or a save of what the player has now.
        int spareCoins = ((SaveDataV16)DatFileTools.Bytes2Object(File.ReadAllBytes(spare))).Coin;
        Assert.True(File.ReadAllBytes(spare).SequenceEqual(spareBefore) || spareCoins >= coins, $"The spare has {spareCoins} coins.");
    }

    [Theory]
    [InlineData("version 17", ProgressNotices.TooNewTitle, ProgressNotices.TooNewText)]
    [InlineData("unreadable version", ProgressNotices.UnreadableTitle, ProgressNotices.UnreadableText)]
    public void A_profile_that_is_newer_or_unreadable_is_left_as_it_is_and_the_player_is_told_why_the_game_stops(
        string obstacle, int title, int reason)
    {
        using var data = new TemporaryFolder();
        Isolated.Run(static () =>
        {
            Device.Language = "zh-TW";
            LeaveTwoSaves();
        }, data.Path);
        string version = Path.Combine(data.Path, SAVE_DATA_VERSION_FILE);
        if (obstacle == "version 17")
        {
            File.WriteAllText(version, """{"Version":17,"BuildTimeStamp":1}""");
        }
        else
        {
            File.Delete(version);
            Directory.CreateDirectory(version);
        }
        string[] before = Profile(data.Path);

        Isolated.Run(() =>
        {
            var game = Scenario.Start();
            game.Until(LoadWatch.ViewName, 30);
            game.Wait(1);
            Assert.Equal(Texts.Get(title), Nodes.Text($"{LoadWatch.ViewName}/Card/TxtTitle"));
            Assert.Equal(Texts.Format(reason, Device.DataFolder), Nodes.Text($"{LoadWatch.ViewName}/Card/TxtReason"));
            Assert.Contains("存檔", Nodes.Text($"{LoadWatch.ViewName}/Card/TxtReason"));

            // Nothing of the start that stopped shows through, and the card closes the game.
            var underneath = HitTest.GraphicAt(Nodes.Middle(Nodes.Get("Splash/TxtContent")))!.Transform;
            Assert.StartsWith($"{LoadWatch.ViewName}/", underneath.Path);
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
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
    }

    static void Damage(string folder, string damage)
    {
        string path = Path.Combine(folder, SAVE_DATA_FILE_NAME), spare = path + ".spare";
        byte[] sound = File.ReadAllBytes(path);
        var random = new Random(1);
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(path, sound[..(sound.Length / 3)]);
                break;
            case "bit flipped":
                sound[0] ^= 0x20;
                File.WriteAllBytes(path, sound);
                break;
            case "random bytes":
                File.WriteAllBytes(path, RandomBytes(random, sound.Length));
                break;
            case "random bytes, spare too":
                File.WriteAllBytes(path, RandomBytes(random, sound.Length));
                File.WriteAllBytes(spare, RandomBytes(random, sound.Length));
                break;
            case "another class":
                File.WriteAllBytes(path, Rename(sound, "\u0007PetData", "\u0007Process"));
                break;
            case "root class 17 under version 16":
                File.WriteAllBytes(path, Rename(sound, "SaveDataV16", "SaveDataV17"));
                break;
            case "writes fail":
                Directory.CreateDirectory(path + ".tmp");
                break;
        }
    }

    static byte[] RandomBytes(Random random, int count)
    {
        byte[] bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    static byte[] Rename(byte[] bytes, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(from, to));

    static string[] Profile(string folder) =>
        [.. new[] { SAVE_DATA_FILE_NAME, SAVE_DATA_FILE_NAME + ".spare", SAVE_DATA_VERSION_FILE }
            .Select(name => Path.Combine(folder, name))
            .Select(path => File.Exists(path) ? Convert.ToHexString(File.ReadAllBytes(path)) : $"{path} is no file")];
}
