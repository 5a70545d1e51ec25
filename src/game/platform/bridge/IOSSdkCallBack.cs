/*
 * Hands ad, login and init messages to delegates, and handles StopGame and ResumeGame itself by
 * stopping time and sound. SetPaused saves the time scale on entering a pause and restores it on
 * leaving, then tells KeldaSdk of the change. An unknown message returns false and changes
 * nothing.
 */
using Tonewheel.Platform;

namespace Kelda;

/// <summary>Receives the iOS side's messages, and holds the game still while that side shows something.</summary>
public sealed class IOSSdkCallBack : Component, IMessageReceiver
{
    public const string ObjectName = "KELDA_SDK_IOS_CALLBACK";

    public Action? OnVideoSuccess;
    public Action? OnIntersSuccess;
    public Action<bool>? OnLogin;
    public Action<bool>? OnSdkInit;

    bool isPauseByIOS;
    float cacheTimeScale = 1f;

    public bool Receive(string message, string argument)
    {
        switch (message)
        {
            case "VideoPlaybackComplete":
                OnVideoSuccess?.Invoke();
                break;
            case "IntersPlaybackComplete":
                OnIntersSuccess?.Invoke();
                break;
            case "OnLoginIn":
                OnLogin?.Invoke(argument == "1");
                break;
            case "SDKInitSuccess":
                OnSdkInit?.Invoke(argument == "1");
                break;
            case "StopGame" or "ResumeGame":
                Log.Info("##Kelda " + message);
                SetPaused(message == "StopGame");
                break;
            default:
                return false;
        }
        return true;
    }

    void SetPaused(bool paused)
    {
        // Without this guard a second StopGame would save the scale 0, and ResumeGame would then
        // leave the game frozen. A ResumeGame with no pause before it is ignored as well.
        if (paused == isPauseByIOS)
            return;
        isPauseByIOS = paused;
        if (paused)
            cacheTimeScale = Time.Scale;
        Time.Scale = paused ? 0f : cacheTimeScale;
        Mixer.Volume = paused ? 0f : 1f;
        Log.Info(paused ? "##Kelda IOS端暂停游戏" : "##Kelda IOS端恢复游戏");
        KeldaSdk.Instance.InvokeIOSPauseEvent(paused);
    }
}
