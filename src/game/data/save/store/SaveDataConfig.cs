/*
 * Fixes which save versions exist, which class holds each and where the files lie. ProfileReader
 * finds the class for a stored root here, and SaveDataUpgrade walks the same dictionary in version
 * order up to the target. A new version needs an enum member, a dictionary entry, a new target and
 * a class that upgrades from the one before it, and SaveDataTool names the newest class itself.
 */
using Tonewheel.Framework;

namespace Tonewheel.Data;

/// <summary>
/// The reader takes the 13 from the name SaveDataV13 and casts it to this enum, so numbers and
/// class names must agree.
/// </summary>
public enum SaveDataVersion { Version10 = 10, Version11, Version12, Version13, Version14, Version15, Version16 }

public sealed record SaveDataBinder(Type SaveDataClass);

/// <summary>The content of the version file.</summary>
public sealed class VersionInfo(SaveDataVersion version)
{
    public SaveDataVersion Version { get; } = version;
    /// <summary>
    /// Has no setter, so deserialising does not restore it: an instance read from the file carries
    /// the time of reading.
    /// </summary>
    public long BuildTimeStamp { get; } = DateTime.Now.ToTimeStamp();
}

public static class SaveDataConfig
{
    public const string SAVE_DATA_FILE_NAME = "SAVE_DATA.DAT";
    public const string SAVE_DATA_VERSION_FILE = "VERSION.DAT";
    public const SaveDataVersion TargetVersion = SaveDataVersion.Version16;
    public const bool UseAesEncrypt = false;
    public const bool SHOW_LOG = true;

    public static readonly Dictionary<SaveDataVersion, SaveDataBinder> VersionDictionary = new()
    {
        [SaveDataVersion.Version10] = new(typeof(SaveDataV10)),
        [SaveDataVersion.Version11] = new(typeof(SaveDataV11)),
        [SaveDataVersion.Version12] = new(typeof(SaveDataV12)),
        [SaveDataVersion.Version13] = new(typeof(SaveDataV13)),
        [SaveDataVersion.Version14] = new(typeof(SaveDataV14)),
        [SaveDataVersion.Version15] = new(typeof(SaveDataV15)),
        [SaveDataVersion.Version16] = new(typeof(SaveDataV16)),
    };

    public static string SaveDataFilePath => Device.DataFolder + "/" + SAVE_DATA_FILE_NAME;
    public static string VersionFilePath => Device.DataFolder + "/" + SAVE_DATA_VERSION_FILE;

    /// <summary>The data file as it was before the last save.</summary>
    public static string SpareFilePath => SaveDataFilePath + ".spare";

    public static string AES_KEY => Settings.Get("save.aesKey", "");
    public static string AES_IV => Settings.Get("save.aesIv", "");
}
