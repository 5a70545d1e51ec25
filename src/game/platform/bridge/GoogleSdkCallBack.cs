/*
 * Turns the messages named in its switch into three delegates, which GoogleSdkInstance fills in
 * after adding the component to a scene object named ObjectName. A delegate left null drops its
 * message, yet the message still counts as received.
 */
using Tonewheel.Platform;

namespace Kelda;

/// <summary>Receives the activity's answers.</summary>
public sealed class GoogleSdkCallBack : Component, IMessageReceiver
{
    public const string ObjectName = "KELDA_SDK_CALLBACK";

    public Action<string>? OnVideo;
    public Action<string>? OnRemoteConfig;
    public Action<CallBackCode, string?>? OnInters;

    public bool Receive(string message, string argument)
    {
        switch (message)
        {
            case "KELDA_VideoCallBack":
                OnVideo?.Invoke(argument);
                return true;
            case "KELDA_IntersCallBack":
                // Only the argument "0" is reported, as IntersOnClose; any other argument is
                // accepted silently.
                if (argument == "0")
                    OnInters?.Invoke(CallBackCode.IntersOnClose, null);
                return true;
            case "KelAAndroidReqRemoteConfigCallback":
                KeldaSdk.Log("KelAAndroidReqRemoteConfigCallback：" + argument);
                OnRemoteConfig?.Invoke(argument);
                return true;
            default:
                return false;
        }
    }
}
