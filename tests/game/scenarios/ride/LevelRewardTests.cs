/*
 * Wins levels by sending the win event instead of riding them, then reads the outcome from the
 * result panel's private data. Enter sets up the profile and song for a level number, and Win
 * raises the event and fetches the result, so Enter has to come first. The tests compare the
 * queued pop-ups, the coins and the next song with what the level should give.
 */
using System.Runtime.CompilerServices;
using static Tonewheel.Screens.PopUpPageType;

namespace Tonewheel.Tests;

public class LevelRewardTests
{
    [Theory]
    [InlineData(2, new[] { GetPet, PopUpPageType.BossAttack })]
    [InlineData(3, new[] { GetSkin, RateUs })]
    [InlineData(4, new[] { GetMotor, RateUs })]
    [InlineData(5, new[] { RateUs })]   // coins, and only the first boss is announced
    public void A_win_queues_its_reward_and_then_the_notices_that_are_due(int level, PopUpPageType[] expected) => Isolated.Run(() =>
    {
        Enter(level);
        GameConfig.GooglePopUpRateUsFlag = true;
        WinFailData result = Win();
        Assert.Equal(expected, result.PopUpQueue!.Queue.Select(entry => entry.Type));
        // Pairing the values this way checks three numbers at once: the expected coins, the saved
        // coins and the coins in the result must be equal.
        Assert.Equal((level == 5 ? 300 : 0, SaveData.Coin), (SaveData.Coin, result.CoinNum));
    });

    [Fact]
    public void An_owned_reward_turns_into_a_choice_and_a_first_win_unlocks_the_next_song() => Isolated.Run(() =>
    {
        Enter(level: 4);
        int reward = TableTool.Reader.FindMotoByName(TableTool.Reader.FindLevelRewardById(4).arg1).id;
        // Owning the motorbike beforehand is what turns the plain reward into the choice of three.
        SaveData.UnlockMoto(reward, MotorUnlockReason.shop, null, false);
        MusicData next = SaveData.FindMusicData(MusicCenter.Instance.NextSongSelector.Songs[3]);
        next.IsUnlock = false;

        WinFailData result = Win();
        var offer = Assert.IsType<PopUpThreeOneData>(Assert.Single(result.PopUpQueue!.Queue).Data).ThreeOneRewards;
        Assert.Equal([ThreeOneRewardType.Motor, ThreeOneRewardType.Motor, ThreeOneRewardType.Coin], offer.Select(item => item.Type));
        Assert.Equal((next.MusicId, true), (result.NextSong, next.IsUnlock));
    });

    // The tutorial is level 1, and each later level takes the next song of the list.
    static void Enter(int level)
    {
        // Level 4 gives finished=3 and Songs[2], and the song it unlocks is then Songs[3]. Level 1
        // would index below zero, so the lowest level allowed here is 2.
        var game = Scenario.Start($"profile finished={level - 1}");
        game.Run($"level {MusicCenter.Instance.NextSongSelector.Songs[level - 2]}");
    }

    static WinFailData Win()
    {
        EventCenter.Instance.Notice(EventID.GameWin);
        return ResultOf(UIManager.Instance.GetPanel<WinFailPanelMediator>(PanelType.WinFaill));
    }

    /// <summary>
    /// Binds to the private field by its name, so renaming _result in the panel breaks this at run
    /// time and not at compile time.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_result")]
    static extern ref WinFailData ResultOf(WinFailPanelMediator panel);
}
