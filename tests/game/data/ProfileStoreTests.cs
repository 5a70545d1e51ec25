/*
 * Checks how the profile's files are written, read, upgraded and rescued. Tests of damage start
 * with SaveTwice, which leaves different coin counts in the data file and its spare, then alter
 * the files or their bytes. Restart loads the files afresh, and the coin count tells which one was
 * used: 2 for the data, 1 for the spare, 0 for a new profile. ProfileDamage.Notices hears only
 * what is told after it is called, so it comes after the set-up and before the step under test.
 */
using System.Formats.Nrbf;
using System.Globalization;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

public class ProfileStoreTests
{
    const string Toast = "CustomToast/Toast/Img/TxtContent";

    [Fact]
    public void A_new_profile_is_a_stream_that_the_library_reads_alone() => Isolated.Run(() =>
    {
        Services.Start();
        SaveDataTool.Build();

        byte[] bytes = File.ReadAllBytes(SaveDataFilePath);
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(("SaveDataV16", 15), (root.TypeName.FullName, root.MemberNames.Count()));
        Assert.Equal([0, 2, 1, -1], new[] { "Coin", "DriveMotoId", "CurrentSelectRole", "EquipPet" }.Select(root.GetInt32));
        // A dictionary that never held an entry is written without KeyValuePairs, while one that
        // has a table but no entries is written with an array of length 0. A new profile holds
        // both forms.
        Assert.False(root.GetClassRecord("MusicData")!.HasMember("KeyValuePairs"));
        Assert.Equal(0, root.GetClassRecord("RoleData")!.GetArrayRecord("KeyValuePairs")!.Lengths[0]);
        Assert.Equal(0, bytes[^1]);
        Assert.Matches("""^\{"Version":16,"BuildTimeStamp":\d{10}\}$""", File.ReadAllText(VersionFilePath));
        // Reading the file and writing the object again has to give the same bytes, including what
        // follows the stream.
        Assert.Equal(bytes, DatFileTools.Object2Bytes(DatFileTools.Bytes2Object(bytes)));
    });

    [Fact]
    public void Every_older_version_upgrades_with_its_progress_whatever_the_version_file_says() => Isolated.Run(() =>
    {
        Services.Start();
        foreach ((SaveDataVersion version, SaveDataBinder binder) in VersionDictionary)
        {
            // The cast needs each class in the dictionary to derive from SaveDataV10, so that the
            // progress common to them can be set through it. Entered levels and the chosen role
            // are set only where the casts to SaveDataV12 and SaveDataV13 succeed, which is why
            // the expected values below depend on the version.
            var old = (SaveDataV10)Activator.CreateInstance(binder.SaveDataClass)!;
            old.OnCreate();
            old.Coin = 1234;
            old.MotoData[18].IsUnlock = true;
            old.MusicData["歌"] = new MusicData(Services.Song("歌")) { Score = 70, TpRatio = 0.5f };
            old.MusicData["a"] = new MusicData(Services.Song("a"));
            (old as SaveDataV12)?.AddLevelEnterTimes("a");
            (old as SaveDataV13)?.CurrentSelectRole = 3;
            File.WriteAllBytes(SaveDataFilePath, DatFileTools.Object2Bytes(old));
            // The version file says 12 whatever class was written, so the upgrade has to go by the
            // data itself.
            File.WriteAllText(VersionFilePath, """{"Version":12,"BuildTimeStamp":1}""");

            Restart();
            Assert.IsType<SaveDataV16>(DatFileTools.Bytes2Object(File.ReadAllBytes(SaveDataFilePath)));
            // The first restart upgrades and writes a SaveDataV16; the second reads that file, so
            // the checks below cover the conversion and its saved form.
            Restart();
            Assert.Equal((TargetVersion, 1234, 2), (SaveDataTool.GetVersion(), SaveData.Coin, SaveData.GetUnlockMotorCount()));
            Assert.Equal([("歌", 70, 0.5f), ("a", 0, 0f)],
                SaveData.MusicDataList.Select(song => (song.MusicId, song.Score, song.TpRatio)));
            Assert.Equal(version >= SaveDataVersion.Version12 ? 1 : 0, SaveData.GetLevelEnterTimes("a"));
            Assert.Equal(version >= SaveDataVersion.Version13 ? 3 : 1, SaveData.CurrentSelectRole);
            Assert.Equal([101, 201, 301], SaveData.GetEquipSkins());
            Assert.Equal((9, 4, -1), (SaveData.GetLockedSkins().Count, SaveData.GetLockPets().Count, SaveData.CurrentEquipPet));
        }
    });

    /// <summary>
    /// A row gives the damage, the coins left after a restart, whether the damaged data is kept as
    /// .damaged1, and the text told to the player, 0 for none. "no data" and "both deleted" differ
    /// only in the version file: while it is there the spare is restored, and without it a new
    /// profile starts with no notice, although SaveTwice left a spare.
    /// </summary>
    [Theory]
    [InlineData("empty data", 1, true, ProgressNotices.RestoredText)]
    [InlineData("cut data", 1, true, ProgressNotices.RestoredText)]
    [InlineData("foreign class", 1, true, ProgressNotices.RestoredText)]
    [InlineData("class 17", 1, true, ProgressNotices.RestoredText)]
    [InlineData("class 17, no version", 1, true, ProgressNotices.RestoredText)]
    [InlineData("no data", 1, false, ProgressNotices.RestoredText)]
    [InlineData("data and spare", 0, true, ProgressNotices.StartedAfreshText)]
    [InlineData("no version", 2, false, 0)]
    [InlineData("garbled version", 2, false, 0)]
    [InlineData("both deleted", 0, false, 0)]
    [InlineData("bytes after the check", 2, true, 0)]
    [InlineData("a bit flipped after the check", 2, true, 0)]
    [InlineData("space around the version", 2, false, 0)]
    public void Damage_costs_no_more_than_it_must_and_is_told(string damage, int coins, bool isSetAside, int told) => Isolated.Run(() =>
    {
        SaveTwice();
        var notices = ProfileDamage.Notices();
        Damage(damage);

        Restart();
        Assert.Equal((coins, TargetVersion), (SaveData.Coin, SaveDataTool.GetVersion()));
        Assert.Equal(isSetAside, File.Exists(SaveDataFilePath + ".damaged1"));
        // The count is read from the file as well, so a repair held only in memory would fail
        // here.
        Assert.Equal(coins, CoinsIn(SaveDataFilePath));
        DatFileTools.Bytes2Object(File.ReadAllBytes(SaveDataFilePath), out bool isDamagedAfter);
        Assert.False(isDamagedAfter, "the damage after the check is still there");
        // The spare still holds its 1 coin, whether it was restored from or not needed: a damaged
        // data file must not take its place.
        if (coins > 0)
            Assert.Equal(1, CoinsIn(SpareFilePath));
        string aside = Path.GetFullPath(SaveDataFilePath + ".damaged1");
        Assert.Equal(told == 0 ? [] : [Texts.Format(told, aside)], notices);
    });

    /// <summary>A profile newer than the game, or one that is no plain file of a size that it writes.</summary>
    public static TheoryData<string> Unopenable =>
        [.. ProfileDamage.Obstacles.Where(obstacle => obstacle != "unreadable version")];

    [UnixTheory]
    [InlineData("empty data")]
    [InlineData("cut data")]
    [InlineData("foreign class")]
    [InlineData("class 17")]
    [InlineData("class 17, no version")]
    [InlineData("no data")]
    [InlineData("data and spare")]
    [InlineData("no version")]
    [InlineData("garbled version")]
    [InlineData("both deleted")]
    [InlineData("bytes after the check")]
    [InlineData("a bit flipped after the check")]
    [InlineData("space around the version")]
    [InlineData("unreadable version")]
    [MemberData(nameof(Unopenable))]
    public void In_the_read_only_mode_no_damage_changes_a_byte_of_the_folder(string damage) => Isolated.Run(() =>
    {
        SaveTwice();
        if (ProfileDamage.Obstacles.Contains(damage))
            ProfileDamage.Obstruct(damage, SaveDataFilePath, VersionFilePath, SpareFilePath);
        else
            Damage(damage);
        // The stand-in phone's reports stand for the network, not for the folder.
        string[] Folder() => [.. SpecialFiles.Folder(Device.DataFolder).Where(entry => !entry.StartsWith("analytics.jsonl", StringComparison.Ordinal))];
        // Taken after the damage and before the game runs again, so a difference can come only
        // from the game.
        string[] before = Folder();
        Files.IsReadOnly = true;
        // Restart may throw on some rows, and the two calls after it are then not reached. The
        // exception is dropped because only the folder's state counts here.
        _ = Record.Exception(() =>
        {
            Restart();
            SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
            SaveDataTool.WritePending();
        });
        Assert.Equal(before, Folder());
    });

    /// <summary>
    /// "locked" is made in the body, as it lasts only while a stream is held open; the other
    /// obstacles are put in place once by Obstruct.
    /// </summary>
    [Theory]
    [InlineData("locked")]
    [MemberData(nameof(Unopenable))]
    public void A_profile_that_is_newer_or_cannot_be_opened_is_left_untouched(string obstacle) => Isolated.Run(() =>
    {
        static string[] Folder() => [.. Directory.GetFiles(Device.DataFolder).Order().Select(ProfileDamage.Describe)];

        SaveTwice();
        if (obstacle != "locked")
            ProfileDamage.Obstruct(obstacle, SaveDataFilePath, VersionFilePath, SpareFilePath);
        string[] before = Folder();

        if (obstacle == "locked")
        {
            using FileStream held = File.Open(SaveDataFilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            // The stream is closed at the end of this block, before Folder runs again: Describe
            // opens the data file to hash it, which FileShare.None would refuse.
            Assert.Throws<HeldFileException>(Restart);
        }
        else if (obstacle == "version 17")
        {
            Assert.Equal("存档   targetVersion:  Version16 < curVersion:   17 无法进行存档降级！",
                Assert.Throws<NotSupportedException>(Restart).Message);
        }
        else
        {
            Assert.IsType<UnreadableFileException>(Record.Exception(Restart));
        }
        Assert.Equal(before, Folder());
    });

    /// <summary>
    /// The first flag keeps the check in the bytes, the second says whether reading is refused.
    /// Rows without the check leave the reader only the stream's own structure to judge by. Rows
    /// with it may change a value that is well formed in itself, such as a score. What follows the
    /// check can change without a refusal.
    /// </summary>
    [Theory]
    [InlineData("as saved", true, false)]
    [InlineData("as saved, with no check", false, false)]
    [InlineData("score overwritten", true, true)]
    [InlineData("coins overwritten", true, true)]
    [InlineData("a zero after the check", true, false)]
    [InlineData("bytes appended", true, false)]
    [InlineData("the check's mark", true, true)]
    [InlineData("the check's digest", true, true)]
    [InlineData("a bit in a member's name", false, true)]
    [InlineData("root renamed to version 13", false, true)]
    [InlineData("root renamed to version 10", false, true)]
    [InlineData("a map's size below its pairs", false, true)]
    [InlineData("a map's size with its pairs missing", false, true)]
    [InlineData("pairs beyond the file", false, true)]
    [InlineData("a member renamed in an element", false, true)]
    public void A_profile_is_refused_whole_where_it_disagrees_with_its_check_or_with_itself(
        string damage, bool isChecked, bool isRefused) => Isolated.Run(() =>
    {
        SaveTwice();
        // Number overwrites every match in the file, so the score and the coins get distinctive
        // values.
        SaveDataTool.Data.MusicData["歌"] = new MusicData(Services.Song("歌")) { Score = 0x0BADF00D };
        // ModifyCoin adds to the balance, so the difference is passed: from 2 coins, 12,648,428
        // more make 12,648,430. The save it asks for also writes the song added above.
        SaveData.ModifyCoin(0x00C0FFEE - SaveData.Coin, CoinChangeScene.unknown, true);
        byte[] saved = File.ReadAllBytes(SaveDataFilePath);
        byte[] bytes = isChecked ? saved : ProfileDamage.WithoutCheck(saved);
        int end = ProfileDamage.StreamEnd(saved);
        bytes = damage switch
        {
            "score overwritten" => ProfileDamage.Number(bytes, 0x0BADF00D, 950_000_000),
            "coins overwritten" => ProfileDamage.Number(bytes, 0x00C0FFEE, 268_437_256),
            "a zero after the check" => [.. bytes[..^1], 1],
            "bytes appended" => [.. bytes, .. "appended"u8],
            "the check's mark" => [.. bytes[..end], (byte)'t', .. bytes[(end + 1)..]],
            "the check's digest" => [.. bytes[..(end + 20)], (byte)(bytes[end + 20] ^ 4), .. bytes[(end + 21)..]],
            "a bit in a member's name" => ProfileDamage.Rename(bytes, "KeyValuePairs", "KgyValuePairs"),
            "root renamed to version 13" => ProfileDamage.Rename(bytes, "SaveDataV16", "SaveDataV13"),
            "root renamed to version 10" => ProfileDamage.Rename(bytes, "SaveDataV16", "SaveDataV10"),
            "a map's size below its pairs" => ProfileDamage.MapSize(bytes, "Pets", 1),
            "a map's size with its pairs missing" => ProfileDamage.MapSize(bytes, "LevelEnterTimes", 13),
            "pairs beyond the file" => ProfileDamage.PairsBeyondTheFile(bytes),
            "a member renamed in an element" => ProfileDamage.Rename(bytes, "\u0005PetId", "\u0005PetIe"),
            _ => bytes,
        };

        Exception? refused = Record.Exception(() => DatFileTools.Bytes2Object(bytes));
        // An exception of another type fails the test either way: it does not count as a refusal,
        // and where none is expected the read below throws it again.
        Assert.Equal(isRefused, refused is System.Runtime.Serialization.SerializationException);
        if (!isRefused)
            Assert.Equal((0x00C0FFEE, 0x0BADF00D), (CoinsIn(bytes), ((SaveDataV16)DatFileTools.Bytes2Object(bytes)).MusicData.Values.Max(song => song.Score)));
    });

    /// <summary>
    /// The second argument is the file that the notice names: the data set aside where there was
    /// some, otherwise the spare.
    /// </summary>
    [Theory]
    [InlineData("data and spare", SAVE_DATA_FILE_NAME + ".damaged1")]
    [InlineData("spare, data missing", SAVE_DATA_FILE_NAME + ".spare.damaged1")]
    public void A_damaged_spare_is_set_aside_with_the_data_before_anything_is_written(string damage, string told) =>
        Isolated.Run(() =>
        {
            SaveTwice();
            var notices = ProfileDamage.Notices();
            File.WriteAllText(SpareFilePath, "damaged spare");
            if (damage == "data and spare")
                File.WriteAllText(SaveDataFilePath, "damaged data");
            else
                File.Delete(SaveDataFilePath);

            Restart();
            SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
            SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
            Assert.Equal("damaged spare", File.ReadAllText(SpareFilePath + ".damaged1"));
            Assert.Equal(damage == "data and spare", File.Exists(SaveDataFilePath + ".damaged1"));
            // The new profile starts at 0. The first save writes 1, and the second writes 2 and
            // leaves the 1 as the spare. Had the damaged spare not been moved away first, these
            // saves would have replaced it.
            Assert.Equal((2, 1), (CoinsIn(SaveDataFilePath), CoinsIn(SpareFilePath)));
            Assert.Equal([Texts.Format(ProgressNotices.StartedAfreshText, Path.Combine(Path.GetFullPath(Device.DataFolder), told))], notices);
        });

    [Fact]
    public void Failed_writes_keep_the_old_files_and_are_told_once_and_for_each_level_until_one_gets_through() => Isolated.Run(() =>
    {
        SaveTwice();
        var notices = ProfileDamage.Notices();
        string reason = Texts.Get(ProgressNotices.NoPermissionText);
        // A folder with the temporary file's name makes each save fail before it touches the data
        // or the spare.
        Directory.CreateDirectory(SaveDataFilePath + ".tmp");
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
        ProgressNotices.LevelResultFollows();
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
        // Four failed saves give two notices: the first is told, the second is silent,
        // LevelResultFollows has the third told as a lost level, and the fourth is silent again.
        Assert.Equal([Texts.Format(ProgressNotices.CannotSaveText, reason), Texts.Format(ProgressNotices.LevelNotKeptText, reason)],
            notices);
        Assert.Equal((6, 2, 1), (SaveData.Coin, CoinsIn(SaveDataFilePath), CoinsIn(SpareFilePath)));

        Directory.Delete(SaveDataFilePath + ".tmp");
        // This write gets through, with 6 in the data and the former 2 in the spare. Success also
        // arms the notice again, so the next failure is told as the third.
        SaveDataTool.WritePending();
        Directory.CreateDirectory(SaveDataFilePath + ".tmp");
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
        Assert.Equal(3, notices.Count);
        Assert.Equal((6, 2), (CoinsIn(SaveDataFilePath), CoinsIn(SpareFilePath)));
    });

    [Fact]
    public void A_result_told_lost_and_saved_on_a_retry_is_taken_back_or_told_saved_and_one_the_disk_did_not_confirm_is_told_so()
        => Isolated.Run(() =>
        {
            var game = Scenario.Start("profile coins=2");
            var notices = ProfileDamage.Notices();
            string reason = Texts.Get(ProgressNotices.NoPermissionText), blocker = SaveDataFilePath + ".tmp";
            // Fails the save of one level's result, so that its coin is only in memory.
            // LevelResultFollows has to come before the save, as it decides how the failure is
            // told. The blocker goes at the end, so that a later WritePending can succeed.
            void LoseALevel()
            {
                Directory.CreateDirectory(blocker);
                ProgressNotices.LevelResultFollows();
                SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
                Directory.Delete(blocker);
            }

            // Before any screen: the notice still waiting is taken back, and nothing of it reaches the screen.
            LoseALevel();
            SaveDataTool.WritePending();
            game.Launch(SceneNames.Main);
            game.Until("MainPanel", 30);
            game.Wait(1);
            Assert.False(Nodes.IsVisible(Toast));
            // The list is filled from the log, so it keeps the notice that never reached the
            // screen.
            Assert.Equal([Texts.Format(ProgressNotices.LevelNotKeptText, reason)], notices);

            // Once shown, the retry on the way out says that it got through after all, and keeps that for the next start.
            LoseALevel();
            game.Wait(1);
            Assert.Equal(Texts.Format(ProgressNotices.LevelNotKeptText, reason), Nodes.Text(Toast));
            SaveDataTool.WritePending();
            Assert.Equal(Texts.Get(ProgressNotices.SavedAfterAllText), notices[^1]);
            Assert.Contains(ProgressNotices.SavedAfterAllText.ToString(CultureInfo.InvariantCulture), Prefs.GetString(ProgressNotices.KeptKey));
            Assert.Equal(4, CoinsIn(SaveDataFilePath));

            // A file in place whose folder the disk would not keep is written again at the next occasion, and told as that.
            Files.SyncToDisk = (path, _) => path == Device.DataFolder ? 5 : 0;
            ProgressNotices.LevelResultFollows();
            SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
            Assert.Equal(Texts.Get(ProgressNotices.UnconfirmedText), notices[^1]);
            // Only the sync of the folder fails, so the new data is in place with 5 coins and the
            // former 4 are in the spare.
            Assert.Equal((5, 4), (CoinsIn(SaveDataFilePath), CoinsIn(SpareFilePath)));
            Files.SyncToDisk = (_, _) => 0;
            SaveDataTool.WritePending();
            // Both hold 5 because the data was written a second time: the unconfirmed file became
            // the spare. Without that second write the spare would still hold 4.
            Assert.Equal((5, 5), (CoinsIn(SaveDataFilePath), CoinsIn(SpareFilePath)));
            // Two lost levels, one saved after all and one unconfirmed make four; the write that
            // succeeds adds none.
            Assert.Equal(4, notices.Count);
        });

    [Fact]
    public void A_failed_preference_write_is_told_once_until_one_gets_through() => Isolated.Run(() =>
    {
        Services.Start();
        ProgressNotices.Watch();
        var notices = ProfileDamage.Notices();
        string blocker = Path.Combine(Device.DataFolder, "preferences.json.tmp");
        // 0 takes the blocker away and the other values put it there, where creating a folder that
        // exists does nothing. So 1 is told, 2 is silent, 0 gets through and 3 is told again: two
        // notices.
        foreach (int value in new[] { 1, 2, 0, 3 })
        {
            if (value == 0)
                Directory.Delete(blocker);
            else
                Directory.CreateDirectory(blocker);
            Prefs.SetInt("k", value);
            Prefs.Save();
        }
        Assert.Equal(2, notices.Count);
        Assert.All(notices, notice => Assert.Equal(
            Texts.Format(ProgressNotices.CannotSaveText, Texts.Get(ProgressNotices.NoPermissionText)), notice));
    });

    [Fact]
    public void No_changed_byte_makes_the_reader_fail_in_any_other_way() => Isolated.Run(() =>
    {
        SaveTwice();
        byte[] sound = File.ReadAllBytes(SaveDataFilePath);
        // Changes every third byte in turn, up to the zeros at the end, on a fresh copy each time.
        // XOR with 0x7f never gives the same byte back. The read may succeed; only the type of a
        // failure is asserted.
        for (int at = 0; at < sound.AsSpan().TrimEnd((byte)0).Length; at += 3)
        {
            byte[] bytes = [.. sound];
            bytes[at] ^= 0x7f;
            if (Record.Exception(() => DatFileTools.Bytes2Object(bytes)) is { } error)
                Assert.IsType<System.Runtime.Serialization.SerializationException>(error);
        }
    });

    [UnixTheory]
    [InlineData(37)] // ENOLCK, as NFS without its lock service gives
    [InlineData(95)] // ENOTSUP
    public void With_every_lock_refused_the_profile_and_the_settings_load_and_save_as_the_platform_reads_them(int refusal)
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            SaveTwice();
            PlayerPrefData.MusicVolume = 0.4f;
            Prefs.Save();
        }, data.Path);
        Isolated.Run(() =>
        {
            // Set before Services.Start, so that the first read of the files already meets the
            // refusal.
            Files.SharedLock = _ => refusal;
            Services.Start();
            ProgressNotices.Watch();
            var notices = ProfileDamage.Notices();
            Assert.Equal((2, 0.4f), (SaveData.Coin, PlayerPrefData.MusicVolume));
            SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
            PlayerPrefData.MusicVolume = 0.5f;
            Prefs.Save();
            Assert.Empty(notices);
        }, data.Path);
        Isolated.Run(() =>
        {
            Services.Start();
            // This run sets no refusal and reads what the one before it wrote, which shows that
            // those saves reached the folder: 3 coins, with the former 2 in the spare.
            Assert.Equal((3, 2, 0.5f), (SaveData.Coin, CoinsIn(SpareFilePath), PlayerPrefData.MusicVolume));
        }, data.Path);
    }

    [UnixTheory]
    [InlineData("under a file")]
    [InlineData("a file")]
    public void A_data_folder_that_a_file_stands_in_the_way_of_is_told_as_that(string where)
    {
        using var folder = new TemporaryFolder();
        string file = Path.Combine(folder.Path, "a file");
        File.WriteAllText(file, "");
        // The file stands either at the folder's own path or at its parent's. Both have to end in
        // the same reason, although the system may report them as different kinds of IOException.
        Exception? error = Record.Exception(() => Directory.CreateDirectory(where == "a file" ? file : Path.Combine(file, "Tonewheel")));
        Assert.Equal(ProgressNotices.PathBlockedText, ProgressNotices.Reason(Assert.IsAssignableFrom<IOException>(error)));
    }

    [Fact]
    public void The_cipher_gives_the_published_test_vector_and_refuses_an_empty_key()
    {
        byte[] key = Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c"),
            iv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
        byte[] plain = Convert.FromHexString("6bc1bee22e409f96e93d7e117393172a"), cipher = AesEncryptTools.AesEncrypt(plain, key, iv);
        // The plain text fills one block of 16 bytes and padding adds another, so only the start
        // of the output is compared.
        Assert.StartsWith("7649ABAC8119B246CEE98E9B12E9197D", Convert.ToHexString(cipher));
        Assert.Equal(plain, AesEncryptTools.AesDecrypt(cipher, Convert.ToBase64String(key), Convert.ToBase64String(iv)));
        Assert.Throws<ArgumentNullException>("Key", () => AesEncryptTools.AesEncrypt(plain, AES_KEY, AES_IV));
    }

    /// <summary>
    /// Works on the files that SaveTwice left, and reads the data before any case can delete it.
    /// The name has to match a case exactly, as one without a case changes nothing.
    /// </summary>
    static void Damage(string damage)
    {
        byte[] sound = File.ReadAllBytes(SaveDataFilePath);
        switch (damage)
        {
            case "empty data":
                File.WriteAllBytes(SaveDataFilePath, []);
                break;
            case "cut data":
                // The range throws if the file is shorter than 3000 bytes, and the cut has to fall
                // before the check ends to count as damage.
                File.WriteAllBytes(SaveDataFilePath, sound[..3000]);
                break;
            case "foreign class":
                File.WriteAllBytes(SaveDataFilePath, ProfileDamage.Rename(sound, "\u0007PetData", "\u0007Process"));
                break;
            case "class 17":
                File.WriteAllBytes(SaveDataFilePath, ProfileDamage.Rename(sound, "SaveDataV16", "SaveDataV17"));
                break;
            case "class 17, no version":
                File.WriteAllBytes(SaveDataFilePath, ProfileDamage.Rename(sound, "SaveDataV16", "SaveDataV17"));
                File.Delete(VersionFilePath);
                break;
            case "no data":
                File.Delete(SaveDataFilePath);
                break;
            case "data and spare":
                Array.ForEach([SaveDataFilePath, SpareFilePath], path => File.WriteAllText(path, "junk"));
                break;
            case "no version":
                File.Delete(VersionFilePath);
                break;
            case "garbled version":
                File.WriteAllText(VersionFilePath, "{\"Ver");
                break;
            case "both deleted":
                Array.ForEach([SaveDataFilePath, VersionFilePath], File.Delete);
                break;
            case "bytes after the check":
                File.WriteAllBytes(SaveDataFilePath, [.. sound, .. "appended"u8]);
                break;
            case "a bit flipped after the check":
                // The file ends in zeros behind the check, so its last byte lies outside what the
                // check covers.
                sound[^1] ^= 0x10;
                File.WriteAllBytes(SaveDataFilePath, sound);
                break;
            case "space around the version":
                File.WriteAllText(VersionFilePath, $"\n  {File.ReadAllText(VersionFilePath)}{new string(' ', 5000)}\n");
                break;
        }
    }

    // Leaves 2 coins in the data file and 1 in its spare.
    static void SaveTwice()
    {
        Services.Start();
        // The last argument asks for a save at once. It takes two, since the second turns the file
        // of the first into the spare.
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
        SaveData.ModifyCoin(1, CoinChangeScene.unknown, true);
    }

    static void Restart()
    {
        // Drops the profile in memory first, so that what Build gives comes from the files and
        // unsaved changes are lost.
        SaveDataTool.DataSetNull();
        SaveDataTool.Build();
    }

    /// <summary>What the player is told from here on.</summary>

    static int CoinsIn(string path) => CoinsIn(File.ReadAllBytes(path));

    /// <summary>
    /// Reads the bytes without going through SaveData, so it shows what is stored and not what the
    /// game holds. Refused bytes, or a profile of a class other than SaveDataV16, make it throw and
    /// so fail the test.
    /// </summary>
    static int CoinsIn(byte[] bytes) => ((SaveDataV16)DatFileTools.Bytes2Object(bytes)).Coin;

}
