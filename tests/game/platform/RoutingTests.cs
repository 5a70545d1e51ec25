/*
 * Checks which channel SDK the facade passes an operation to, and what it does when there is none.
 * Routes is a table of expected calls, matched by their opening text against what a FakeChannel
 * noted; that is how "ShowVideo()" and "ShowVideo(Win)" are told apart. The other tests cover the
 * fallbacks, the retries of start and login, and the messages by which the iOS side answers. A
 * test picks its channel through FakeChannel before it touches KeldaSdk.Instance, since that
 * choice drops the old facade.
 */
namespace Tonewheel.Tests;

public class RoutingTests
{
    // The call that is routed, the channels (by number) that get it, and how to make it.
    static readonly (string Call, string Channels, Action<KeldaSdk> Operation)[] Routes =
    [
        ("InitSdk", "3 4 7 9 10 12 13 14", sdk => sdk.InitSdk(null)),
        ("Login", "1 3 4 5 7 8 9 10 11 12 13 14", sdk => sdk.Login(null)),
        ("ShowVideo()", "1", sdk => sdk.ShowVideo("Win", null)),
        ("ShowVideo(Win)", "2 3 4 5 7 8 9 10 11 12 13 14", sdk => sdk.ShowVideo("Win", null)),
        ("ShowInters()", "1", sdk => sdk.ShowInters("Win")),
        ("ShowBanner(Top)", "1 2 3 4 7 9 10 11 12 13 14", sdk => sdk.ShowBanner(BannerType.Top)),
        ("GetBigNativeFlag", "1 11", sdk => sdk.HasBigNative()),
        ("SetADLoadingState", "2", sdk => sdk.SetADLoadingState(true)),
        ("OpenReview", "2 3 4 11", sdk => sdk.OpenReview()),
        ("OpenStore", "11", sdk => sdk.OpenStore("")),
        ("Exit", "1 7 9 13 14", sdk => sdk.Exit()),
        ("HasGameCounsel", "1 5 7 8 9 10 12 13 14", sdk => sdk.HasGameCounsel()),
        ("GetNetworkCountryIso", "2 4", sdk => sdk.GetNetWorkCountryIso()),
        ("GetNetworkType", "2", sdk => sdk.GetNetworkType()),
        ("GetDevice", "7 12", sdk => sdk.GetDeviceType()),
        ("GetSdkUserId", "5 7 8 9 10 12 13 14", sdk => sdk.GetSDKUserID()),
        ("GetSdkUserId", "5 7 8 9 10 12 13", sdk => sdk.GetDeviceUniqueID()),
        ("HttpGet", "7 12 13", sdk => sdk.HttpGet("", null, null)),
        ("UploadSyncArchive", "5 7 8 9 10 11", sdk => sdk.CloudArchive_UploadSync()),
        ("RequestRemoteConfig", "2 11", sdk => sdk.RequestRemoteConfig(null, 1f)),
        ("Track(", "1 2 3 4 7 11 12", sdk => sdk.DoEventMultiple("event")),
        ("TrackUserProperty", "1 2 11", sdk => sdk.SetUserProperty("a", 1)),
        ("UmaTrackEvent", "7", sdk => sdk.UmaTrackEvent("event")),
        ("StartRecord", "5 8", sdk => sdk.StartRecord()),
        ("CanShareVideoToRank", "5", sdk => sdk.CanShareVideoToRank()),
        ("ShareApp", "7 12", sdk => sdk.ShareApp("", "", null)),
        ("PlayMiniGameBgm", "9", sdk => sdk.PlayMiniGameBgm("")),
        ("MPush_ReqItems", "7", sdk => sdk.MPush_ReqItems(1, 1, null, null)),
        ("ShowCustomAdPos(4, 1, 0.5, 7, 8)", "7", sdk => sdk.ShowCustomAdPos(4, PivotType.MiddleRight, 7, 8)),
        ("ShowBlock", "12 13 14", sdk => sdk.ShowBlock("")),
    ];

    [Fact]
    public void Each_operation_reaches_exactly_the_channels_that_offer_it() => Isolated.Run(() => Assert.All(Routes, route =>
    {
        IEnumerable<int> asked = Enumerable.Range(1, 14).Where(channel =>
        {
            // A new fake for each channel number keeps one channel's calls from counting for
            // another.
            FakeChannel fake = FakeChannel.Serve((AppChannel)channel);
            route.Operation(KeldaSdk.Instance);
            // Other calls made on the way are ignored, so a row says only that its own call was
            // among them.
            return fake.Calls.Exists(call => call.StartsWith(route.Call, StringComparison.Ordinal));
        });
        // The call stands on both sides so that a mismatch names its row, as in "OpenStore 11"
        // against "OpenStore ".
        Assert.Equal($"{route.Call} {route.Channels}", $"{route.Call} {string.Join(' ', asked)}");
    }));

    [Theory]
    [InlineData(AppChannel.Test, "1.0.0.230830_t_r")]
    [InlineData(AppChannel.WeChat, "1.0.0.230830_w_r")]
    public void With_the_sdk_off_or_missing_the_fallbacks_answer(AppChannel channel, string version) => Isolated.Run(() =>
    {
        // No SDK is attached here, so what is heard below comes from the facade itself.
        FakeChannel.Use(channel, HostPlatform.Android);
        KeldaSdk sdk = KeldaSdk.Instance;
        List<string> heard = [];
        KeldaSdk.OnVideoRewardSuccessEvent += () => heard.Add("reward event");
        sdk.InitSdk(() => heard.Add("started"));
        sdk.Login(() => heard.Add("logged in"));
        sdk.ShowVideo("Win", () => heard.Add("video"));
        sdk.ShowInters("Win", () => heard.Add("interstitial"));
        sdk.CreateShortcut(() => heard.Add("shortcut"), null);
        sdk.RequestVideoTimeRank("", null, heard.Add, 1, false);

        // Order matters here. The video callback runs although nothing was shown, but the reward
        // event is not raised; the interstitial callback stays silent, and the rank request
        // reports that the channel doesn't support it.
        Assert.Equal(["started", "logged in", "video", "shortcut", "渠道不支持 RequestVideoTimeRank"], heard);
        Assert.Equal((true, false, true, ""), (sdk.HasVideo(), sdk.HasInters(), sdk.StopRecord(), sdk.GetSDKUserID()));
        Assert.Equal((version, NetworkType.UnKnown), (sdk.GetVersionCode(), sdk.GetNetworkType()));
    });

    [Fact]
    public void A_store_behind_the_default_channel_shows_in_its_facts_and_a_missing_class_is_a_build_fault() => Isolated.Run(() =>
    {
        // The name that the SDK gives for its store, not the channel number, makes the app count
        // as overseas and puts a1182 into the version.
        FakeChannel.Serve(AppChannel.Mar).Answers["GetChannelName"] = ChannelName.HuaWei_Sea;
        Assert.Equal((true, "1.0.0.230830_a1182_r"), (KeldaSdk.Instance.IsSeaApp(), KeldaSdk.Instance.GetVersionCode()));

        FakeChannel.Use(AppChannel.Mar, HostPlatform.Android);
        // Use only drops the old facade, so the exception comes from building the new one, inside
        // the assertion.
        Assert.Throws<TypeLoadException>(() => KeldaSdk.Instance);
    });

    [Fact]
    public void A_failed_start_or_login_is_tried_again_and_the_day_counts_once() => Isolated.Run(() =>
    {
        Services.Start();
        FakeChannel fake = FakeChannel.Serve(AppChannel.WeChat);
        int completed = 0;
        new LoginCommand(null).Execute(() => completed++);
        foreach (bool succeeds in new[] { false, true, false, true, true })
        {
            // Completion may come only after the last answer, so the count must still be 0 before
            // each of the five.
            Assert.Equal(0, completed);
            ((Action)fake.LastArguments[succeeds ? 0 : 1]!)();
            // LastArguments holds only the latest call's arguments, so the wait must outlast the
            // pause before a retry; otherwise the next answer would go to an old callback.
            Frames.Wait(3.1);
        }
        // The five answers trace as: start fails, start succeeds, login fails, start succeeds,
        // login succeeds. A failed login therefore goes back to the start, not just to the login.
        // The first noted call is not part of this sequence and is skipped.
        Assert.Equal(["InitSdk", "InitSdk", "Login", "InitSdk", "Login"], fake.Calls.Skip(1).Select(call => call.Split('(')[0]));
        Assert.Equal((1, 1), (completed, IntPlayerPref.Get(IntPrefKey.user_lifenum)));
    });

    [Fact]
    public void The_iOS_side_answers_a_start_and_a_login_by_message() => Isolated.Run(() =>
    {
        FakeChannel.Use(AppChannel.IOSOverseas, HostPlatform.IOS);
        List<string> heard = [];
        KeldaSdk.Instance.InitSdk(() => heard.Add("started"), () => heard.Add("not started"));
        KeldaSdk.Instance.Login(() => heard.Add("logged in"), () => heard.Add("refused"));
        // The message text decides which callback runs: "1" is success and "0" is failure.
        Scenes.Send(Kelda.IOSSdkCallBack.ObjectName, "SDKInitSuccess", "1");
        Scenes.Send(Kelda.IOSSdkCallBack.ObjectName, "OnLoginIn", "0");
        Frames.Run();
        Assert.Equal(["started", "refused"], heard);
    });

    [Fact]
    public void The_iOS_side_can_hold_the_game_still_and_let_it_go() => Isolated.Run(() =>
    {
        FakeChannel.Use(AppChannel.IOSInland, HostPlatform.IOS);
        KeldaSdk.Instance.Build();
        List<(bool, float, float)> states = [];
        KeldaSdk.OnIOSPauseGameEvent += paused => states.Add((paused, Time.Scale, Mixer.Volume));
        Time.Scale = 0.5f;
        // The first ResumeGame finds nothing paused and the second StopGame finds the game already
        // stopped, so neither raises the event.
        foreach (string message in new[] { "ResumeGame", "StopGame", "StopGame", "ResumeGame" })
            Scenes.Send(Kelda.IOSSdkCallBack.ObjectName, message, "");
        Frames.Run();
        // The handler sees time and sound already changed. Resuming restores the scale of 0.5 from
        // before the pause, not 1.
        Assert.Equal([(true, 0f, 0f), (false, 0.5f, 1f)], states);
    });
}
