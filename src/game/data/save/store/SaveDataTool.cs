using System.Runtime.Serialization;
using System.Text.Json;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Data;

/// <summary>Keeps the one profile in memory and in its two files.</summary>
public class SaveDataTool
{
    // The file holds some forty bytes, and JSON allows any amount of space around them; beyond this it is no version file.
    const int MaxVersionBytes = 64 << 10;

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

    public static bool HasData() => Files.Exists(VersionFilePath) && Files.Exists(SaveDataFilePath);

    /// <exception cref="FileNotFoundException">There is no version file.</exception>
    /// <exception cref="JsonException">It is no version file: not the JSON of one, or far longer than one.</exception>
    /// <exception cref="UnreadableFileException">The version file is a pipe, a device or a folder.</exception>
    public static SaveDataVersion GetVersion()
    {
        string text;
        try
        {
            text = Files.ReadText(VersionFilePath, MaxVersionBytes)
                ?? throw new FileNotFoundException($"There is no {SAVE_DATA_VERSION_FILE}.", VersionFilePath);
        }
        catch (UnreadableFileException error) when (error.Why == Unreadable.OverCap)
        {
            // A plain file that is merely long is damage, as garbled JSON is; the profile's own class tells its version.
            throw new JsonException(error.Message, error);
        }
        return JsonSerializer.Deserialize<VersionInfo>(text)?.Version ?? throw new JsonException();
    }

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

        (object? stored, bool isFound, bool isDamagedAfter) = Read(SaveDataFilePath);
        _dataFileIsSound = stored != null && !isDamagedAfter;
        if (stored == null && (isFound || Files.Exists(VersionFilePath)))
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

    /// <summary>
    /// The profile that a file holds, or null for one that is missing or damaged. Where the stream matches its check
    /// and only what follows it is damaged, the stream is the save: a copy of the file is kept aside, and it is mended.
    /// </summary>
    static (object? Profile, bool IsFound, bool IsDamagedAfter) Read(string path)
    {
        byte[]? bytes = DatFileTools.TryRead(path);
        if (bytes is null)
            return (null, false, false);
        try
        {
            object profile = DatFileTools.Bytes2Object(bytes, out bool isDamagedAfter);
            if (isDamagedAfter)
            {
                Engine.Log.Warning($"{Path.GetFileName(path)} is whole, but what follows its check is damaged; it is written afresh.");
                Files.KeepAside(path, bytes);
            }
            return (profile, true, isDamagedAfter);
        }
        catch (Exception e) when (e is SerializationException or NotSupportedException)
        {
            // Called only once the version file has allowed the load, so a root class above ours is damage too.
            Engine.Log.Warning($"{Path.GetFileName(path)} is damaged: {e.Message}");
            return (null, true, false);
        }
    }

    // Whatever was found damaged is moved out of the way before anything new is written, the spare too.
    static object? Recover()
    {
        (object? spare, bool spareIsFound, _) = Read(SpareFilePath);
        string? aside = Files.Exists(SaveDataFilePath) ? SetAside(SaveDataFilePath) : null;
        if (spare != null)
        {
            Engine.Log.Warning("The profile was restored from its spare.");
            ProgressNotices.Tell(ProgressNotices.RestoredText);
            return spare;
        }
        if (spareIsFound)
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

    /// <summary>Whether the data file now holds the profile, though perhaps not yet for sure on the disk.</summary>
    static bool Write()
    {
        if (_data == null)
            return false;
        Written written = TryWrite(SaveDataFilePath, DatFileTools.Object2Bytes(_data), _dataFileIsSound && !_spareIsStuck ? SpareFilePath : null);
        // One that the disk did not confirm is written again on the next occasion.
        _behind = written != Written.Confirmed;
        _dataFileIsSound |= written != Written.Not;
        return written != Written.Not;
    }

    static void WriteVersion() =>
        TryWrite(VersionFilePath, JsonSerializer.SerializeToUtf8Bytes(new VersionInfo(TargetVersion)), null);

    static Written TryWrite(string path, byte[] bytes, string? sparePath)
    {
        try
        {
            DatFileTools.SaveToDat(path, bytes, sparePath);
            ProgressNotices.WriteSucceeded(ProgressNotices.Store.Profile);
            return Written.Confirmed;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // A warning: the player is told in their own words, and an error would put the raw message on the screen.
            Engine.Log.Warning($"{Path.GetFileName(path)} could not be written: {e.Message}");
            ProgressNotices.WriteFailed(ProgressNotices.Store.Profile, e);
            return e is UnconfirmedWriteException ? Written.Unconfirmed : Written.Not;
        }
    }

    enum Written { Not, Unconfirmed, Confirmed }
}
