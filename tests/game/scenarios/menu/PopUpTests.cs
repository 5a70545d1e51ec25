/*
 * Follows the pop-ups that come up in the menu and after a level, checking their order, what they
 * grant and when they let go. Some are reached by play, others by opening a panel through
 * UIManager or by filling a SettlePopUpQueue by hand. The waits in the scripts matter, because
 * panels ignore touches that come too early and coins reach the counter later than the save.
 * SaveData tells what was granted, Nodes what the player sees.
 */
namespace Tonewheel.Tests;

public class PopUpTests
{
    [Fact]
    public void The_second_win_shows_the_pet_and_the_boss_notice_and_then_leads_on() => Isolated.Run(() =>
    {
        // With one level already finished, the win at the end of this ride is the second.
        var game = Scenario.Riding("first-light", finished: 1);
        game.Run("until WinFailPanel\nuntil GetPetPanel 5\nwait 3");
        Assert.Equal(TableTool.Reader.FindPetByName("Blaze").id, SaveData.CurrentEquipPet);
        // The notice has to wait its turn, and shows only once the pet's panel is closed.
        Assert.False(Nodes.IsVisible("BossNotificationPanel"));

        game.Run("tap GetPetPanel/BtnClose\nwait 1\ntap BossNotificationPanel/Content/YellowHighlightedButton/HighlightedButton/Btn");
        game.Until("StartTips", 30);
    });

    [Fact]
    public void Taking_all_grants_each_reward_once_and_shows_the_motorbikes_last_first() => Isolated.Run(() =>
    {
        var game = Menu.Open();
        // Holds four entries, the first of them with three rewards. Closing one pop-up brings the
        // next, in the order in which they were added.
        var queue = new SettlePopUpQueue();
        queue.AddItem_ThreeOne(
            [
                new() { Type = ThreeOneRewardType.Motor, MotorId = 5 },
                new() { Type = ThreeOneRewardType.Motor, MotorId = 6 },
                new() { Type = ThreeOneRewardType.Coin, Coin = 200 },
            ]);
        queue.AddItem_BossAttack();
        queue.AddItem_RateUs();
        queue.AddItem_GetSkin(SaveData.GetRoleData(SaveData.CurrentSelectRole).SkinId, SkinUnlockReason.shop, equip: false);
        string song = Menu.Songs[0].musicId;
        UIManager.Instance.OpenPanel(PanelType.WinFaill,
            new WinFailData { GameWinFlag = true, CurentMusicID = song, NextSong = song, PopUpQueue = queue });
        game.Until("ThreeChooseOnePanel", 5);

        game.Run("wait 1\ntap ThreeChooseOnePanel/Content/YellowHighlightedButton/HighlightedButton/Btn");
        // The bikes were added as 5 and then 6 and are shown in reverse. The bike being ridden
        // must match the one on show each time.
        foreach (var (id, name) in (ValueTuple<int, string>[])[(6, "Viper"), (5, "Hornet")])
        {
            game.Wait(0.5f);
            // At half a second the click must not close the panel. If it did, the name checked 0.7
            // seconds later would be that of the next bike, or missing.
            Mouse.Click(Screen.Width / 2f, Screen.Height / 2f);   // too early to count
            game.Wait(0.7f);
            Assert.Equal((name, id), (Nodes.Text("GetMotoPanel/Content/NameInfo/TxtName"), SaveData.DriveMotoId));
            game.Run("tap GetMotoPanel/BtnClose");
        }

        game.Run("wait 1\ntap BossNotificationPanel/Content/YellowHighlightedButton/HighlightedButton/Btn");
        game.Run("wait 1\ntap RateUsPanel/Content/BtnClose\nwait 1\ntap GetSkinPanel/BtnClose");
        // The 200 coins are there once, and closing the skin has emptied the queue.
        Assert.Equal((200, false, false), (SaveData.Coin, queue.HasItem(), Nodes.IsVisible("GetSkinPanel")));
    });

    [Fact]
    public void Five_stars_earn_the_motorbike_or_else_its_price_and_fewer_earn_nothing() => Isolated.Run(() =>
    {
        const int Gift = RateUsPanelMediator.REWARD_MOTOR_ID;
        var game = Menu.Open();
        int closed = 0;
        // Counts each time the panel reports that it is done, which shows when control returns to
        // whoever opened it.
        void Ask() => UIManager.Instance.OpenPanel(PanelType.RateUs, new RateUsPanelMediator.OpenData(() => closed++));

        Ask();
        // The second tap comes before the five stars take effect, so the last choice counts and
        // nothing is earned.
        game.Run("wait 0.5\ntap BtnStar5\ntap BtnStar2\nwait 2");
        Assert.False(SaveData.FindMotoData(Gift).IsUnlock);

        game.Run("tap BtnStar5\nuntil GetMotoPanel 3\nwait 1.2");
        // The bike is granted, but the callback waits until its own pop-up is closed as well.
        Assert.Equal((Gift, 0, false), (SaveData.DriveMotoId, closed, Nodes.IsVisible("RateUsPanel")));
        game.Run("tap GetMotoPanel/BtnClose");
        Assert.Equal((1, 0), (closed, SaveData.Coin));

        // A price unlike the coins that the reward used to fly, so that the counter shows which were counted.
        TableTool.Reader.FindMotoById(Gift).price = 700;
        // Collects the values shown by the counter, from before the panel opens. The bike is owned
        // by now, so its price is paid out, and the counter must start from the old balance of 0
        // and end at 700.
        var shown = new List<int>();
        FlyCoinEffect.OnCoinModifyEvent += shown.Add;
        Ask();
        game.Run("wait 0.5\ntap BtnStar5\nwait 3");
        Assert.Equal((2, 700), (closed, SaveData.Coin));
        Assert.Equal((0, 700), (shown[0], shown[^1]));
    });

    [Fact]
    public void Too_few_coins_bring_an_offer_whose_coins_fly_to_the_counter() => Isolated.Run(() =>
    {
        var game = Menu.Open();
        SongOffer.Listed.Buy(Menu.Songs.First(song => !song.IsFree()), () => Assert.Fail("Bought with no coins."));
        game.Run("wait 0.5\ntap GetCoinPanel/Content/Layout/BtnAd\nwait 0.2");
        // The coins are saved at once, while the counter still shows the old amount until they
        // have flown there.
        Assert.Equal((300, "0", false), (SaveData.Coin, Menu.View.m_TxtCoin.Text, Nodes.IsVisible("GetCoinPanel")));

        game.Wait(2f);
        Assert.Equal("300", Menu.View.m_TxtCoin.Text);
        // Only some reports carry this field, so the latest one that has it is taken.
        Assert.Equal("home_music", (string?)Services.Events("ue").Last(report => report["open_from"] is not null)["open_from"]);
        Assert.Equal("goldshop_passive", (string?)Services.Events("obtain")[^1]["scene"]);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_test_ride_is_claimed_for_one_level_or_runs_out(bool claims) => Isolated.Run(() =>
    {
        Settings.Set("phone.remote", """{"rc_num_moto_gift_show":0}""");
        var game = Scenario.Start("profile finished=1 coins=0\nuntil NewMotorDeliveryPanel 30\nwait 1");
        int own = SaveData.DriveMotoId;
        var before = WorldCache.Instance.Moto;

        // Claiming takes a tap; otherwise the offer has to disappear by itself within the 2.1
        // seconds.
        game.Run(claims ? "tap NewMotorDeliveryPanel/Content/BtnVideo\nwait 1" : "wait 2.1");
        Assert.False(Nodes.IsVisible("NewMotorDeliveryPanel"));
        // The ride swaps the bike object in the world but not the saved bike, so it is only lent.
        // Unclaimed, neither the bike nor the coins change.
        Assert.Equal((claims ? 300 : 0, claims, own), (SaveData.Coin, WorldCache.Instance.Moto != before, SaveData.DriveMotoId));
        game.Run("tap InputView");
    });
}
