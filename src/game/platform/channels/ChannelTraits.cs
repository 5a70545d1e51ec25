/*
 * Maps each store channel to one row that tells where its SDK runs, which class to build and what
 * may be asked of it. Of fetches the row, Offers checks its capability set, and CreateSdk finds
 * the class by name and builds it. The class is given as text because it may be absent from a
 * build, which then shows only when CreateSdk looks for it.
 */
using static Tonewheel.Engine.HostPlatform;
using static Tonewheel.Platform.AppChannel;

namespace Tonewheel.Platform;

/// <summary>
/// Where a channel's SDK object is built, its class, what the facade may ask of it, and its mark in the version code.
/// </summary>
public sealed record ChannelTraits(HostPlatform? Platform, string ClassName, Type Capabilities, string Letter)
{
    /// <summary>
    /// Each AppChannel value needs a row, since Of throws for a channel without one. Test has no
    /// platform and an empty class name, so there is no SDK class for CreateSdk to build.
    /// </summary>
    static readonly Dictionary<AppChannel, ChannelTraits> Table = new()
    {
        [Mar] = new(Android, "Kelda.MarSdkInstance", typeof(IMarSdk), "a"),
        [Google] = new(Android, "Kelda.GoogleSdkInstance", typeof(IGoolgeSdk), "g"),
        [IOSInland] = new(IOS, "Kelda.IOSSdkInstance", typeof(IIosSdk), "i"),
        [IOSOverseas] = new(IOS, "Kelda.IOSSdkInstance", typeof(IIosOverseasSdk), "i"),
        [ByteDanceMiniGame] = new(Android, "Kelda.ByteDanceSdkInstance", typeof(IByteDanceSdk), "d"),
        [Test] = new(null, "", typeof(IChannelSdk), "t"),
        [WeChat] = new(Web, "Kelda.WXSdkInstance", typeof(IWxSdk), "w"),
        [ByteDanceMiniGameIOS] = new(Web, "Kelda.ByteDanceSdkInstance", typeof(IByteDanceSdk), "di"),
        [OppoMini] = new(Web, "Kelda.OppoMiniSdkInstance", typeof(IOppoMiniSdk), "o"),
        [VivoMini] = new(Web, "Kelda.VivoMiniSdkInstance", typeof(IVivoMiniSdk), "v"),
        [AmbrelGoogle] = new(Android, "Kelda.AmbrelGoogleSdkInstance", typeof(IAmbrelGoogleSdk), "ambrelg"),
        [WeChat_ASC] = new(Web, "Kelda.WXSdkASCInstance", typeof(IWxASCSdk), "w_asc"),
        [Vivo_ASC] = new(Web, "Kelda.VivoAscSdkInstance", typeof(IVivoAscSdk), "v_asc"),
        [Oppo_ASC] = new(Web, "Kelda.OppoAscSdkInstance", typeof(IOppoAscSdk), "t"),
    };

    public static ChannelTraits Of(AppChannel channel) => Table[channel];

    /// <summary>
    /// Looks at the declared set only: Offers of IExit is false for Google, although
    /// GoogleSdkInstance implements it.
    /// </summary>
    public bool Offers<TCapability>() => Capabilities.IsAssignableTo(typeof(TCapability));

    /// <summary>Only the Google and iOS classes are ours; a build for another channel has to bring that channel's.</summary>
    public IChannelSdk CreateSdk(bool isEnable)
    {
        // This assembly is searched first, so its class wins over one of the same name elsewhere.
        Type type = AppDomain.CurrentDomain.GetAssemblies().Prepend(typeof(ChannelTraits).Assembly)
            .Select(assembly => assembly.GetType(ClassName)).OfType<Type>().FirstOrDefault()
            ?? throw new TypeLoadException($"This build does not contain {ClassName}.");
        // Checked before construction, so a class that lacks part of its set fails here under its
        // own name.
        if (!type.IsAssignableTo(Capabilities))
            throw new InvalidCastException($"{ClassName} 不可转为 {Capabilities.Name},请检查是否引入{ClassName}");
        // A class with a public constructor taking one bool receives isEnable; any other is built
        // without arguments and is not told the flag.
        return (IChannelSdk)Activator.CreateInstance(type, type.GetConstructor([typeof(bool)]) is null ? [] : [isEnable])!;
    }
}
