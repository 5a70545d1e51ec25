using Tonewheel.Framework;

namespace Tonewheel.Startup;

public sealed class SoundDatabase : Asset, IUpdateDatabase
{
    public string Folder = "";
    public List<AudioClip> Clips = [];

    Dictionary<string, AudioClip>? _database;

    public AudioClip Get(SoundNames name)
    {
        _database ??= Clips.GroupBy(clip => clip.Name).ToDictionary(named => named.Key, named => named.Last());
        return _database[name.ToString()];
    }

    /// <summary>The clips are listed when the content is built, so there is nothing to refresh while the game runs.</summary>
    public void UpdateDatabase() { }
}

public sealed class AudioClipDatabase : ObjectDatabase<AudioClip>;
