/*
 * Follows one new player through a long first session and then launches the game again on the same
 * folder. The first launch goes from the tutorial through the first song and the boss to the menu,
 * where the developer console adds coins and a further song is bought. The second launch may rely
 * only on what was saved, and must find the progress, the purchase and the pet.
 */
using Tonewheel.Desktop;

namespace Tonewheel.Tests;

public class JourneyTests
{
    const int Blaze = 1001;

    [Fact]
    public void A_new_player_goes_from_the_tutorial_past_the_first_boss_to_a_purchase_and_finds_it_all_again_next_time()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(() =>
        {
            DevConsole.ServePasswordFrom(Device.DataFolder);
            // The tutorial offers no pause, before the first touch or after it.
            var game = Scenario.Start("until StartTips");
            Assert.False(Nodes.IsVisible("BtnPause"));
            game.Run("tap InputView\nride perfect\nwait 1");
            Assert.False(Nodes.IsVisible("BtnPause"));
            game.Run("until WinFailPanel");

            // The first song follows by itself, and pays the pet that the boss calls for.
            game.Run("until StartTips 30\ntap InputView\nuntil GetPetPanel\ntap GetPetPanel/BtnClose");
            game.Run("until BossNotificationPanel 5\ntap BossNotificationPanel/Content/YellowHighlightedButton/HighlightedButton/Btn");
            game.Run("until StartTips 30\ntap InputView\nuntil BossStatus");
            game.Until(() => Nodes.Text("BossStatus/TxtHp") == "0%");
            game.Run("until GetSkinPanel\ntap GetSkinPanel/BtnClose");
            Assert.Equal((3, 0, 3), (game.State.Hp, game.State.Miss, game.State.Finished));

            game.Run("tap BtnReturn\nuntil MusicSubPanel 10\nwait 2");
            // Noted before the console adds its 7 coins, as the base for the sum checked after the
            // purchase.
            int coins = SaveData.Coin;
            DevConsole.Knock(12);
            DevConsole.LogIn(game);
            DevConsole.Click("快捷指令★");
            DevConsole.Click("#add coin 金币数量");
            // The backspaces clear the field first; digits left in it would change the amount.
            game.Type("\b\b\b\b7\n");
            CheatEngine.Instance.Close();

            game.Run("tap BtnRecommond\nwait 1\ndrag 500 0 0.2\nwait 2\ntap BtnBuy\nuntil StartTips 30");
            Assert.Equal(Menu.Songs[3].musicId, game.State.SongId);
            Assert.Equal(coins + 7 - Menu.Songs[3].UnlockCost, game.State.Coins);
            Assert.Contains("click_game_start", File.ReadAllText(StandInActivity.AnalyticsPath));
        }, data.Path);

        Isolated.Run(() =>
        {
            var game = Scenario.Start("until StartTips 30");
            // The bought song was started but not finished, so the count is still 3 and the launch
            // leads to Songs[2], not to the purchase.
            Assert.Equal((3, Menu.Songs[2].musicId), (game.State.Finished, game.State.SongId));
            Assert.True(SaveData.FindMusicData(Menu.Songs[3].musicId).IsUnlock);
            Assert.Equal(Blaze, SaveData.CurrentEquipPet);
            Assert.True(WorldCache.Instance.Pet.IsAlive());
        }, data.Path);
    }
}
