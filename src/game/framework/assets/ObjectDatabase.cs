namespace Tonewheel.Framework;

public interface IUpdateDatabase
{
    void UpdateDatabase();
}

public enum KeyType
{
    Name,
    FullPath,
}

/// <summary>A table of assets by key.</summary>
public abstract class ObjectDatabase<T> : Asset, IUpdateDatabase
{
    readonly Dictionary<string, Func<T>> _unbuilt = [];

    public string Folder = "";
    public string SearchPattern = "*";
    public bool IncludeChildFolder;
    public KeyType UseKeyType;

    /// <summary>The assets built so far; <see cref="Keys"/> lists all of them.</summary>
    public Dictionary<string, T> Database { get; } = [];

    public IEnumerable<string> Keys => [.. Database.Keys, .. _unbuilt.Keys];

    public void Add(string key, T asset) => Database.Add(key, asset);

    /// <summary>Adds an asset that is built when it is first asked for.</summary>
    public void Add(string key, Func<T> build) => _unbuilt.Add(key, build);

    public bool Has(string key) => Database.ContainsKey(key) || _unbuilt.ContainsKey(key);

    public T Get(string key)
    {
        if (Database.TryGetValue(key, out var asset))
            return asset;
        if (!_unbuilt.TryGetValue(key, out var build))
            throw new KeyNotFoundException($"{Name} 找不到：{key}");
        Database[key] = asset = build();
        _unbuilt.Remove(key);
        return asset;
    }

    /// <summary>Content fills its tables when it registers them, so there is nothing to refresh at run time.</summary>
    public virtual void UpdateDatabase() { }
}

public sealed class GameObjectDatabase : ObjectDatabase<SceneObject>;

public sealed class MaterialDatabase : ObjectDatabase<Material>;

public sealed class SpriteDatabase : ObjectDatabase<Sprite>;

public sealed class TextAssetDatabase : ObjectDatabase<TextAsset>;

public sealed class TextureDatabase : ObjectDatabase<Texture>;
