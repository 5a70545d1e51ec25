using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Platform;

/// <summary>The last start-up step: counts the day, starts the SDK and logs in, trying again for as long as it takes.</summary>
public sealed class LoginCommand(Splash? splash) : SplashLoadCommand(splash)
{
    const int StatusText = 1001007;

    protected override void OnExecute()
    {
        SetTipsByID(StatusText);
        CountDay();
        KeldaSdk.Instance.InitSdk(() => KeldaSdk.Instance.Login(OnLoggedIn, Retry3sec), Retry3sec);
    }

    static void CountDay()
    {
        string today = Extension.TextOf(DateTime.Today.ToTimeStamp());
        if (StringPlayerPref.Get(StringPrefKey.last_login_day) == today)
            return;
        StringPlayerPref.Set(StringPrefKey.last_login_day, today, false);
        IntPlayerPref.Modify(IntPrefKey.user_lifenum, 1);
    }

    void OnLoggedIn()
    {
        TrackEventManager.SetUserProperty_OnLogin();
        NoticeComplete();
    }
}
