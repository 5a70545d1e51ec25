/*
 * Finds a song's chart text by turning its music id into a file name and asking the database for
 * that name. Initialize must run before a lookup, because the database is null until then.
 */
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>The chart texts, by song.</summary>
public sealed class NoteJsonLibrary : MonoSingleton<NoteJsonLibrary>
{
    readonly Dictionary<string, string> keymapper = [];
    TextAssetDatabase database = null!;

    protected override void Init() => SceneObject.KeepAcrossScenes();

    public void Initialize(TextAssetDatabase charts) => database = charts;

    public string GetJsonName(string musicId)
    {
        // The name is worked out once for each id, so a later change to json_vumt is not picked
        // up.
        if (!keymapper.TryGetValue(musicId, out string? name))
            keymapper[musicId] = name = Path.GetFileNameWithoutExtension(MusicCenter.Instance.GetMusicInfo(musicId).json_vumt);
        return name;
    }

    public bool Has(string musicId) => database.Has(GetJsonName(musicId));

    public string Get(string musicId) => GetByName(GetJsonName(musicId));

    public string GetByName(string name) => database.Get(name).Text;
}
