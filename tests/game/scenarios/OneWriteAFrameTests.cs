/*
 * Checks when a changed profile reaches the disk: a win with its reward costs one write of the
 * file, and a save still pending when the window loses focus is already in the file when the focus
 * handler runs. Both tests hook FrameLoop events and read the save file back instead of relying on
 * the data in memory.
 */
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

public class OneWriteAFrameTests
{
    [Fact]
    public void A_won_level_with_a_reward_writes_the_profile_once() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass", finished: 2);
        byte[] last = File.ReadAllBytes(SaveDataFilePath);
        int writes = 0;
        // Each write keeps the file it replaces as the spare, so after one write a frame the spare is the last frame's file.
        FrameLoop.Ended += () =>
        {
            byte[] now = File.ReadAllBytes(SaveDataFilePath);
            if (now.SequenceEqual(last))
                return;
            writes++;
            // Had two writes fallen in one frame, the spare would hold the first of them and not
            // the file seen when the previous frame ended.
            Assert.Equal(last, File.ReadAllBytes(SpareFilePath));
            last = now;
        };
        game.Until("WinFailPanel", 200);
        Assert.Equal(1, writes);
        Assert.Equal(3, ((SaveDataV16)DatFileTools.Bytes2Object(last)).CurrentLevelReward);
    });

    [Fact]
    public void A_save_waiting_for_the_end_of_its_frame_is_written_at_once_when_the_window_loses_focus() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips 30");
        int coins = SaveData.Coin;
        // Stays null if the focus event never arrives, so the comparison at the end fails then
        // too.
        int? written = null;
        FrameLoop.FocusChanged += _ => written = ((SaveDataV16)DatFileTools.Bytes2Object(File.ReadAllBytes(SaveDataFilePath))).Coin;
        MainThread.Post(() => SaveData.ModifyCoin(7, CoinChangeScene.unknown, save: true));
        Input.Push(new InputEvent(InputKind.FocusLost));
        game.Wait(0.1f);
        Assert.Equal(coins + 7, written);
    });
}
