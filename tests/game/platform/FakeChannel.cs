/*
 * Stands in for a channel's SDK by catching interface calls in one proxy method, Invoke, which
 * notes the call and returns a prepared answer. Use selects the channel and platform and drops the
 * current facade; Serve does the same and then attaches a new proxy to the facade that the next
 * Instance creates.
 */
using System.Globalization;
using System.Reflection;

namespace Tonewheel.Tests;

/// <summary>Any channel's SDK: it has every capability, and notes what it is asked.</summary>
public class FakeChannel : DispatchProxy
{
    public interface IEverything : IGoolgeSdk, IIosOverseasSdk, IMarSdk, IAmbrelGoogleSdk, IByteDanceSdk, IWxSdk, IOppoMiniSdk,
        IVivoMiniSdk, IWxASCSdk, IVivoAscSdk, IOppoAscSdk;

    public List<string> Calls { get; } = [];
    public object?[] LastArguments { get; private set; } = [];
    public Dictionary<string, object> Answers { get; } = [];

    /// <summary>Makes a new facade for the channel, with a fake as its SDK.</summary>
    public static FakeChannel Serve(AppChannel channel)
    {
        Use(channel, HostPlatform.Other);
        var sdk = Create<IEverything, FakeChannel>();
        KeldaSdk.Instance.Attach(sdk);
        return (FakeChannel)sdk;
    }

    /// <summary>
    /// The facade is dropped last, so that the next KeldaSdk.Instance is built under the new
    /// channel and platform.
    /// </summary>
    public static void Use(AppChannel channel, HostPlatform platform)
    {
        BuiltIn.Add(AppConfigAsset.ResourceName, () => new AppConfigAsset { CHANNEL = channel });
        NativeBridge.Platform = platform;
        KeldaSdk.SetInstanceNull();
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        LastArguments = arguments!;
        // The invariant culture keeps 0.5 from turning into "0,5" on some machines; enum values
        // appear by name, as in "ShowBanner(Top)".
        IEnumerable<string?> shown = arguments!.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture));
        Calls.Add($"{method!.Name}({string.Join(", ", shown)})");
        // With no prepared answer, a value type gives its default, such as false or 0, and a
        // reference type or void gives null.
        return Answers.GetValueOrDefault(method.Name)
            ?? (method.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null);
    }
}
