/*
 * Checks what reaches the phone when the game asks KeldaSdk for interstitials, banners, videos or
 * the store page. Each test starts Services first, then watches its calls, the callbacks or the
 * focus flag. Video results and focus changes arrive only when Frames.Run advances a frame, so
 * that call has to come before the check.
 */
namespace Tonewheel.Tests;

public class AdvertTests
{
    /// <summary>
    /// The expected numbers are the tries at which an advert appeared. A gap of 2 allows tries 1, 4
    /// and 7. With 3 as the first allowed try that rhythm stays: 1 is held back, and the next is 4,
    /// not 3.
    /// </summary>
    [Theory]
    [InlineData(2, -1, "1 4 7")]
    [InlineData(0, 5, "5 6 7")]
    [InlineData(2, 3, "4 7")]
    public void Interstitials_keep_their_gap_and_spare_a_new_player(int gap, int firstTry, string expected) => Isolated.Run(() =>
    {
        List<int> shown = [];
        Services.Start("phone.interstitial=on").Called += (method, _) =>
        {
            // The try is logged before the advert is shown, so the count is the number of the
            // current try.
            if (method == "ShowInters")
                shown.Add(Services.Events("inters_ad_try").Length);
        };
        (ABTest.Instance.rc_inters_gap_times_show, ABTest.Instance.rc_ad_newuser_intershow) = (gap, firstTry);
        // A round makes two calls but only one counts as a try, so seven rounds end at try 7.
        for (int i = 0; i < 7; i++)
        {
            KeldaSdk.Instance.ShowInter(IntersSceneName.Home);
            KeldaSdk.Instance.ShowInter(IntersSceneName.Win);
        }
        Assert.Equal(expected, string.Join(' ', shown));
    });

    [Fact]
    public void One_banner_stays_up_while_any_screen_wants_it() => Isolated.Run(() =>
    {
        List<string> calls = [];
        Services.Start().Called += (method, arguments) => calls.Add(method + string.Concat(arguments));
        KeldaSdk sdk = KeldaSdk.Instance;
        sdk.ShowBanner(BannerScene.Game);
        sdk.ShowBanner(BannerScene.Pause);
        sdk.HideBanner(BannerScene.Game);
        Assert.False(sdk.ShowNative(NativeScene.Pause));
        // Pause still wants the banner, so there is no hide yet, and the refused native advert
        // leaves no call. Below, hiding twice for the same screen still gives one HideBanner.
        Assert.Equal(["ShowBanner1"], calls);
        sdk.HideBanner(BannerScene.Pause);
        sdk.HideBanner(BannerScene.Pause);
        Assert.Equal(["ShowBanner1", "HideBanner"], calls);
    });

    [Fact]
    public void A_video_ends_on_the_next_frame_in_its_reward_or_its_failure() => Isolated.Run(() =>
    {
        Services.Start();
        List<string> heard = [];
        KeldaSdk.OnVideoRewardSuccessEvent += () => heard.Add("event");
        foreach (string reward in new[] { "on", "off" })
        {
            Settings.Set("phone.videoReward", reward);
            KeldaSdk.Instance.ShowVideo(VideoSceneName.Revive, () => heard.Add("reward"), () => heard.Add("fail"));
            heard.Add("asked");
            Frames.Run();
        }
        // Each result waits for the frame, so "asked" comes first. A failure does not raise the
        // success event.
        Assert.Equal(["asked", "reward", "event", "asked", "fail"], heard);
    });

    [Fact]
    public void A_visit_to_the_store_takes_the_focus_and_gives_it_back() => Isolated.Run(() =>
    {
        Services.Start();
        KeldaSdk.Instance.OpenReview();
        Frames.Run();
        Assert.False(FrameLoop.HasFocus);
        Frames.Run();
        Assert.True(FrameLoop.HasFocus);
    });
}
