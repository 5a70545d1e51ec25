/*
 * Forwards calls to the Android activity by method name. The constructor fetches the activity only
 * when enabled; otherwise the field stays null, and the ?. operator turns each call into nothing.
 */
using Tonewheel.Platform;

namespace Kelda;

/// <summary>Calls the Android activity by method name. While disabled, calls do nothing and queries answer their default.</summary>
public class AndroidSdk
{
    readonly IActivity? _activity;

    public AndroidSdk(bool isEnable)
    {
        IsEnable = isEnable;
        if (!isEnable)
            return;
        _activity = NativeBridge.Activity;
        KeldaSdk.Log("AndroidSdk instance 创建成功");
    }

    public bool IsEnable { get; }

    public static void DebugLog(string log) => Log.Info("@@##keldasdk:" + log);

    public void Call(string methodName, params object[] arguments) => _activity?.Call(methodName, arguments);

    /// <summary>
    /// A null result, or one of another type, also gives the default: asking for an int and getting
    /// a string answers 0.
    /// </summary>
    public T? CallReturn<T>(string methodName, params object[] arguments) =>
        _activity?.Call(methodName, arguments) is T result ? result : default;

    public void CallStatic(string methodName, params object[] arguments) => _activity?.CallStatic(methodName, arguments);
}
