/*
 * Checks messages and pop-ups that depend on time or order: tips, the wait for a video, flying
 * coins and the queue shown after a ride. The first three run an isolated game and let its time
 * pass with waits placed on both sides of a deadline. The queue test works on a plain object and
 * needs no game.
 */
namespace Tonewheel.Tests;

public class NoticeTests
{
    [Fact]
    public void A_tip_fades_after_its_time_or_closes_at_its_own_notice() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips");
        UIUtlis.ShowNpcTips("timed", 2f);
        // The tip was given 2 seconds and its fade comes on top: it is still open at 2.4 and gone
        // at 2.6.
        game.Wait(2.4f);
        Assert.Contains("NPCTips", game.State.Panels);
        game.Wait(0.2f);
        Assert.DoesNotContain("NPCTips", game.State.Panels);

        // With a time of -1 the tip does not run out. It outlasts 5 seconds and a notice with
        // another id, and closes in the same frame as its own.
        UIUtlis.ShowNpcTips("waiting", -1f, TutorialNoticeId.OnResumeByRevival);
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnGameStart);
        game.Wait(5f);
        Assert.Equal("waiting", Nodes.Text("NpcTipsPanel/Content"));
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnResumeByRevival);
        Assert.DoesNotContain("NPCTips", game.State.Panels);
    });

    [Theory]
    [InlineData(3.4f, 4f)]
    [InlineData(99f, 10f)]
    public void The_wait_for_a_video_polls_each_second_and_pays_in_the_end(float readyAt, float paidAt) => Isolated.Run(() =>
    {
        Settings.Set("phone.video", "off");
        var game = Scenario.Start("until StartTips");
        float start = Time.Now;
        var paid = new List<float>();
        UIUtlis.OfferVideo(VideoSceneName.Win, () => paid.Add(Time.Now - start));
        TimerManager.Instance.WaitUpdateTimeToDo(readyAt, () => Settings.Set("phone.video", "on"));
        // Runs past the 10-second limit, so that a second payment would also be caught by the
        // check for a single one.
        game.Wait(12f);

        Assert.InRange(Assert.Single(paid), paidAt - 0.02f, paidAt + 0.1f);
        Assert.DoesNotContain("NoAd", game.State.Panels);
    });

    [Fact]
    public void A_second_burst_of_coins_never_sets_the_counter_back() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips");
        var shown = new List<int>();
        FlyCoinEffect.OnCoinModifyEvent += shown.Add;
        Earn(200);
        // The second burst starts after the counter has reached 100 of the first 200, when the
        // saved total and the shown number may differ.
        game.Until(() => shown[^1] >= 100, 3f);
        Earn(100);
        game.Wait(3f);

        Assert.Equal((0, 300), (shown[0], shown[^1]));
        // A list equal to its own sorted copy never goes down, though repeated values are allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Empty(Scenes.FindAll<UIFlyCoinMediator>());

        static void Earn(int coins)
        {
            SaveData.ModifyCoin(coins, CoinChangeScene.unknown, false);
            UIUtlis.TryFlyCoin(0f, 0f, 0f, 500f, coins);
        }
    });

    [Fact]
    public void What_is_taken_from_an_offer_jumps_the_queue()
    {
        var queue = new SettlePopUpQueue();
        queue.AddItem_BossAttack();
        queue.AddItem_RateUs();
        queue.AddItem_GetMotor(3, MotorUnlockReason.three_one, equip: true, toFirst: true);
        // Each entry with toFirst goes to the very front, so the pet, added last, comes before the
        // motorbike.
        queue.AddItem_GetPet(1001, PetUnlockReason.three_one, equip: true, toFirst: true);

        Assert.Equal([PopUpPageType.GetPet, PopUpPageType.GetMotor, PopUpPageType.BossAttack, PopUpPageType.RateUs],
            queue.Queue.Select(entry => entry.Type));
    }
}
