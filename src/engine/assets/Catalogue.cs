namespace Tonewheel.Engine;

/// <summary>
/// All content, by key. Entries are built on first use and then kept; loads end at the start of a later frame. A failed load
/// is logged with its key.
/// </summary>
public static partial class Catalogue
{
    /// <summary>Releasable assets that nobody holds and that are kept all the same, for a quick return to them.</summary>
    const int SpareCount = 3;

    static readonly OrderedDictionary<string, CatalogueEntry> Entries = [];
    static readonly List<(object Asset, LoadHandle Handle)> Held = [];

    /// <summary>Those assets, the one let go last at the end.</summary>
    static readonly List<CatalogueEntry> Spares = [];

    public static IEnumerable<string> Keys => Entries.Keys;

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>A later entry with the same key replaces the earlier one.</summary>
    public static void Add(string key, Func<object> build, params string[] labels) =>
        Entries[key] = new CatalogueEntry(key, labels, build);

    /// <summary>
    /// An entry whose asset is let go some time after nobody holds it, and then built anew on its next use: for content of
    /// which a player meets only a few pieces at a time, such as the motorbikes.
    /// </summary>
    public static void AddReleasable(string key, Func<object> build) =>
        Entries[key] = new CatalogueEntry(key, [], build, isReleasable: true);

    /// <summary>An entry built from a file of the given size on a server.</summary>
    public static void AddRemote(string key, string url, long size, Func<byte[], object> build, params string[] labels)
    {
        var remote = new RemoteFile(url, size);
        Entries[key] = new CatalogueEntry(key, labels, () => build(File.ReadAllBytes(remote.CachePath)), remote);
    }

    /// <summary>The asset at once and uncounted, for content that is made of other content.</summary>
    public static T Get<T>(string key) where T : class => As<T>(Find(key));

    public static LoadHandle<T> Load<T>(string key) where T : class =>
        Start(key, () => [Find(key)], entries => As<T>(entries[0]));

    /// <summary>Loads a template and makes a live copy, which is destroyed when the handle is released.</summary>
    public static LoadHandle<SceneObject> Instantiate(string key, Transform? parent = null)
    {
        var handle = Start(key, () => [Find(key)], entries => As<SceneObject>(entries[0]).Instantiate(parent));
        return handle.Then(copy => handle.OnRelease(copy.Destroy));
    }

    /// <summary>Loads every entry that the keys or labels select, handing each to <paramref name="each"/>.</summary>
    public static LoadHandle<IReadOnlyList<T>> LoadAll<T>(IEnumerable<string> keys, MergeMode mode, Action<T>? each = null)
        where T : class
    {
        string[] wanted = [.. keys];
        return Start<IReadOnlyList<T>>(string.Join(", ", wanted), () => Select(wanted, mode), entries =>
        {
            var assets = entries.Select(entry => entry.Value).OfType<T>().ToList();
            if (assets.Count == 0)
                throw new KeyNotFoundException("The catalogue has no such entry.");
            assets.ForEach(asset => each?.Invoke(asset));
            return assets;
        });
    }

    /// <summary>Releases a load by what it produced. False when the catalogue did not hand that out.</summary>
    public static bool Release(object asset)
    {
        int index = Held.FindIndex(held => ReferenceEquals(held.Asset, asset));
        if (index >= 0)
            Held[index].Handle.Release();
        return index >= 0;
    }

    static CatalogueEntry Find(string key) =>
        Entries.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"The catalogue has no key \"{key}\".");

    static List<CatalogueEntry> Select(string[] keys, MergeMode mode) =>
        [.. Entries.Values.Where(entry => mode == MergeMode.Union ? keys.Any(entry.Matches) : keys.All(entry.Matches))];

    static T As<T>(CatalogueEntry entry) where T : class =>
        entry.Value as T ?? throw new InvalidCastException($"\"{entry.Key}\" is a {entry.Value.GetType().Name}, not a {typeof(T).Name}.");

    static LoadHandle<T> Start<T>(string name, Func<List<CatalogueEntry>> select, Func<List<CatalogueEntry>, T> produce) where T : class
    {
        var handle = new LoadHandle<T>();
        MainThread.Post(() => Attempt(handle, name, () =>
        {
            var entries = select();
            var download = new DownloadHandle(entries);
            handle.ProgressSource = () => download.Progress;
            download.Start();
            download.WhenDone(_ => Attempt(handle, name, () =>
            {
                if (!download.Succeeded)
                    throw new IOException(download.Error);
                foreach (var entry in entries)
                {
                    entry.Hold();
                    Spares.Remove(entry);
                    handle.OnRelease(() => LetGo(entry));
                }
                Deliver(handle, produce(entries));
            }));
        }));
        return handle;
    }

    static void LetGo(CatalogueEntry entry)
    {
        if (!entry.LetGo() || !entry.IsReleasable)
            return;
        Spares.Add(entry);
        if (Spares.Count > SpareCount)
        {
            Spares[0].Forget();
            Spares.RemoveAt(0);
        }
    }

    static void Deliver<T>(LoadHandle<T> handle, T asset) where T : class
    {
        // A copy usually dies with its scene, and nobody releases its handle then; its template is let go now.
        foreach (var (_, dead) in Held.Where(held => held.Asset is SceneObject { IsDestroyed: true }).ToList())
            dead.Release();
        Held.Add((asset, handle));
        handle.OnRelease(() => Held.RemoveAll(held => held.Handle == handle));
        handle.Succeed(asset);
    }

    static void Attempt(LoadHandle handle, string name, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            // A missing or damaged file says all in its message; a fault in a builder needs its stack.
            bool isPlain = error is IOException or InvalidDataException;
            Log.Error($"Loading \"{name}\" failed: {(isPlain ? error.Message : error)}");
            handle.Fail($"Loading \"{name}\" failed: {error.Message}");
        }
    }
}
