/*
 * Chooses, attaches and guards the one channel SDK object that the rest of the class calls. Init
 * decides whether the channel is enabled and, if the platform matches, creates the SDK and
 * attaches it. Each service is then fetched by its interface through Ask, which returns null when
 * the SDK is off, absent or does not offer it, and the caller picks the fallback. AskUngated skips
 * only the IsEnable test.
 */
using Kelda;

namespace Tonewheel.Platform;

/// <summary>The one way to the store channel's services. What the channel does not offer is answered with a fallback.</summary>
public sealed partial class KeldaSdk : MonoSingleton<KeldaSdk>
{
    public static bool LOG_MODE;

    /// <summary>
    /// Init overwrites this, so a value set earlier is lost. Setting it to false later closes Ask
    /// but not AskUngated.
    /// </summary>
    public bool IsEnable = true;

    /// <summary>
    /// Null until Attach; it stays null after Init on the Test channel and on a channel of another
    /// platform.
    /// </summary>
    IChannelSdk? _sdk;

    public static event Action<bool>? OnIOSPauseGameEvent;

    public AppChannel Channel => AppConfig.CHANNEL;

    public bool IsDevelopment => false;

    ChannelTraits Traits => ChannelTraits.Of(Channel);

    // A channel of another platform gets no SDK object, and then counts as switched off.
    bool IsOn => IsEnable && _sdk != null;

    public static void Log(string text)
    {
        if (LOG_MODE)
            Engine.Log.Info("##kelda sdk:" + text);
    }

    /// <param name="seconds">Scaled game time.</param>
    public void WaitTo(float seconds, Action? callback) => TimerManager.Instance.WaitUpdateTimeToDo(seconds, callback);

    public void InvokeIOSPauseEvent(bool paused) => OnIOSPauseGameEvent?.Invoke(paused);

    public void InitSdk(Action? success, Action? fail = null)
    {
        // A channel with no set-up step counts as ready, so the start-up flow goes on. Login
        // follows the same rule.
        if (Ask<IInitSdk>() is { } sdk)
            sdk.InitSdk(success, fail);
        else
            success?.Invoke();
    }

    public void Login(Action? success, Action? fail = null)
    {
        if (Ask<ILogin>() is { } sdk)
            sdk.Login(success, fail);
        else
            success?.Invoke();
    }

    public void OpenReview() => Ask<IOpenReview>()?.OpenReview();

    public void OpenStore(string pkm) => Ask<IOpenStore>()?.OpenStore(pkm);

    public bool HasExit() => Ask<IExit>()?.IsSupportExit() ?? false;

    public void Exit() => Ask<IExit>()?.Exit();

    public bool HasMoreGame() => GetChannelName() == ChannelName.Oppo;

    public void OpenMoreGame() => Ask<IOpenMoreGame>()?.OpenMoreGame();

    /// <summary>Completes once: with the configuration's text, or with the empty text when there is none in time.</summary>
    public void RequestRemoteConfig(Action<string>? complete, float timeOut)
    {
        if (Ask<IRequestRemoteConfig>() is not { } sdk)
        {
            complete?.Invoke("");
            return;
        }
        // The answer and the timer share this handler, and the first to arrive clears it. Calling
        // complete directly from both would run it twice.
        var once = new Kelda.ActionHandler<string>(complete);
        sdk.RequestRemoteConfig(answer => once.Invoke(answer, clear: true));
        // WaitTo counts scaled game time, so the time-out does not advance while the time scale is
        // zero.
        WaitTo(timeOut, () => once.Invoke("", clear: true));
    }

    internal void Attach(IChannelSdk sdk)
    {
        // Stored before InitializeSdk, so that a callback raised during initialisation can already
        // reach the SDK through Ask.
        _sdk = sdk;
        sdk.InitializeSdk(OnRewardVideoCallBack, OnIntersCallBack);
    }

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        // Depends on the channel's traits and not on IsEnable, so a channel without an archive has
        // its local server even when the SDK is off.
        if (!Traits.Offers<ICloudArchive>())
            LocalHostCloudArchiveServer.Instance.StartServer(ArchiveSyncSeconds);

        IsEnable = Channel != AppChannel.Test;
        Engine.Log.Info($"kelda sdk 开启:{IsEnable}    Channel:{Channel}");
        if (IsEnable && Traits.Platform == NativeBridge.Platform)
            Attach(Traits.CreateSdk(IsEnable));
    }

    /// <summary>
    /// For services that must stop with IsEnable; use AskUngated only for those that must not.
    /// </summary>
    T? Ask<T>() where T : class => IsEnable ? AskUngated<T>() : null;

    /// <summary>
    /// The traits decide, not the SDK's type: an interface it implements but the traits omit stays
    /// hidden. One the traits list but the SDK lacks makes the cast throw. A null _sdk simply gives
    /// null.
    /// </summary>
    T? AskUngated<T>() where T : class => Traits.Offers<T>() ? (T?)_sdk : null;
}
