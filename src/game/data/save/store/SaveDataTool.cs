using System.Runtime.Serialization;
using System.Text.Json;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Data;

/// <summary>Keeps the one profile in memory and in its two files.</summary>
public class SaveDataTool
{
    const int MaxVersionBytes = 4096; // the file holds some forty

    static readonly Lock _lock = new();
    static SaveDataV16? _data;
    static bool _dataFileIsSound; // a damaged file must never become the spare
    static bool _spareIsStuck; // the spare was found damaged and could not be set aside, so it is never written
    static bool _asked; // a save was asked for since the last write
    static bool _behind; // the last write failed, so the file is older than the profile

    static SaveDataTool()
    {
        FrameLoop.Ended += () =>
        {
            if (_asked)
                WriteNow();
        };
        FrameLoop.FocusChanged += focused =>
        {
            if (!focused)
                WritePending();
        };
    }

    protected SaveDataTool() { }

    public static event Action? BeforeSaveEvent;

    public static SaveDataV16 Data
    {
        get
        {
            if (_data == null)
            {
                lock (_lock)
                    Build();
            }
            return _data!;
        }
    }

    /// <summary>
    /// Loads the profile. Throws, having written nothing, when it is newer than the game or the disk cannot be read.
    /// </summary>
    public static void Build()
    {
        if (_data == null)
            Load();
    }

    public static bool HasInstance() => _data != null;

    public static void DataSetNull() => _data = null;

    public static bool HasData() => File.Exists(VersionFilePath) && File.Exists(SaveDataFilePath);

    /// <exception cref="UnreadableFileException">The version file is a pipe, a device or far too long for one.</exception>
    public static SaveDataVersion GetVersion() =>
        JsonSerializer.Deserialize<VersionInfo>(RegularFile.ReadText(VersionFilePath, MaxVersionBytes))?.Version
        ?? throw new JsonException();

    /// <summary>
    /// Within a frame, marks the profile to be written once at the frame's end, however many operations ask for it.
    /// </summary>
    public static void Save()
    {
        BeforeSaveEvent?.Invoke();
        _asked = true;
        if (!FrameLoop.IsRunning)
            WriteNow();
    }

    /// <summary>
    /// Writes what was asked for, or failed, and is not yet in the file: on the loss of focus and on exit. A failed write is
    /// otherwise tried again only when the next save is asked for, so that a full disk is not hammered every frame.
    /// </summary>
    public static void WritePending()
    {
        if (_asked || _behind)
            WriteNow();
    }

    static void WriteNow()
    {
        _asked = false;
        Write();
    }

    public static void Log(string text) => Engine.Log.Info(text);

    protected static void SaveIf(bool save)
    {
        if (save)
            Save();
    }

    internal static NotSupportedException TooNew(SaveDataVersion stored) =>
        new($"存档   targetVersion:  {TargetVersion} < curVersion:   {stored} 无法进行存档降级！");

    static void CheckConfig()
    {
        if (!VersionDictionary.ContainsKey(TargetVersion))
            throw new InvalidOperationException($"存档 targetVersion:{TargetVersion}无效！未在SaveDataConfig中绑定！");
    }

    // The version file can only forbid loading. Which version the data has is told by its own root class.
    static void Load()
    {
        CheckConfig();
        SaveDataVersion? stated = StatedVersion();
        if (stated > TargetVersion)
            throw TooNew(stated.Value);

        object? stored = Read(SaveDataFilePath);
        _dataFileIsSound = stored != null;
        if (stored == null && (Path.Exists(SaveDataFilePath) || Path.Exists(VersionFilePath)))
            stored = Recover();

        if (stored == null)
        {
            Create();
        }
        else if (stored is SaveDataV16 current)
        {
            _data = current;
            if (!_dataFileIsSound)
                SaveWithVersion();
            else if (stated != TargetVersion)
                WriteVersion();
        }
        else
        {
            SaveDataVersion version = VersionDictionary.First(entry => entry.Value.SaveDataClass == stored.GetType()).Key;
            _data = (SaveDataV16)new SaveDataUpgrade(version, stored, TargetVersion).Upgrade();
            SaveWithVersion();
        }
    }

    static SaveDataVersion? StatedVersion()
    {
        try
        {
            return GetVersion();
        }
        catch (Exception e) when (e is JsonException or FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Null for a file that is missing or damaged.</summary>
    static object? Read(string path)
    {
        try
        {
            return Path.Exists(path) ? DatFileTools.Bytes2Object(DatFileTools.ReadFormDat(path)) : null;
        }
        catch (Exception e) when (e is SerializationException or NotSupportedException)
        {
            // Called only once the version file has allowed the load, so a root class above ours is damage too.
            Engine.Log.Warning($"{Path.GetFileName(path)} is damaged: {e.Message}");
            return null;
        }
    }

    // Whatever was found damaged is moved out of the way before anything new is written, the spare too.
    static object? Recover()
    {
        object? spare = Read(SpareFilePath);
        string? aside = File.Exists(SaveDataFilePath) ? SetAside(SaveDataFilePath) : null;
        if (spare != null)
        {
            Engine.Log.Warning("The profile was restored from its spare.");
            ProgressNotices.Tell(ProgressNotices.RestoredText);
            return spare;
        }
        if (File.Exists(SpareFilePath))
        {
            string spareAside = SetAside(SpareFilePath);
            _spareIsStuck = spareAside == SpareFilePath;
            aside ??= spareAside;
        }
        if (aside != null)
            ProgressNotices.Tell(ProgressNotices.StartedAfreshText, aside);
        return null;
    }

    /// <summary>
    /// Where the damaged file now is: the first free name.damagedN, or its own path when it cannot be moved (then nothing
    /// can be written here either).
    /// </summary>
    static string SetAside(string path) => Files.SetAside(path) ?? path;

    static void Create()
    {
        Log($"【存档】   新建存档    version:    {TargetVersion}  ...");
        var profile = new SaveDataV16();
        profile.OnCreate();
        _data = profile;
        SaveWithVersion();
        Log($"【存档】   新建存档    version:    {TargetVersion}  完成！");
    }

    static void SaveWithVersion()
    {
        if (Write())
            WriteVersion();
    }

    static bool Write()
    {
        if (_data == null)
            return false;
        _behind = !TryWrite(SaveDataFilePath, DatFileTools.Object2Bytes(_data), _dataFileIsSound && !_spareIsStuck ? SpareFilePath : null);
        _dataFileIsSound |= !_behind;
        return !_behind;
    }

    static void WriteVersion() =>
        TryWrite(VersionFilePath, JsonSerializer.SerializeToUtf8Bytes(new VersionInfo(TargetVersion)), null);

    static bool TryWrite(string path, byte[] bytes, string? sparePath)
    {
        try
        {
            DatFileTools.SaveToDat(path, bytes, sparePath);
            ProgressNotices.WriteSucceeded(ProgressNotices.Store.Profile);
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // A warning: the player is told in their own words, and an error would put the raw message on the screen.
            Engine.Log.Warning($"{Path.GetFileName(path)} could not be written: {e.Message}");
            ProgressNotices.WriteFailed(ProgressNotices.Store.Profile, e);
            return false;
        }
    }
}
