/*
 * Answers cover requests from one sprite database, which the first request loads. Until it is
 * there, requests wait in one binder per song; OnLoaded sets Database, empties the table of
 * binders and answers them in the order in which the songs were first asked for. Once Database is
 * set, a request is answered within the call itself. After a failed load the waiting requests get
 * their failed callback, and the next request loads again.
 */
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Startup;

/// <summary>Hands out song covers. Requests made while the database loads are answered when it has.</summary>
public sealed class CoverIcons : MonoSingleton<CoverIcons>
{
    readonly OrderedDictionary<string, LoadingEventBinder> _binders = [];
    LoadHandle<SpriteDatabase>? _loader;

    public SpriteDatabase? Database { get; private set; }

    public static string GetLoadPath() => GameConfig.GetCoverDatabaseLoadPath();

    public void LoadCoverAsync(string musicId, Action<Sprite>? success, Action? failed)
    {
        if (Database != null)
        {
            Answer(Database, musicId, success, failed);
            return;
        }
        // Parked before the load starts, so that OnLoaded finds the request however soon it runs.
        GetEventBinder(musicId).AddEvent(success, failed);
        // True when there is no load yet or the last one ended without a database; a load still
        // running is shared.
        if (_loader is not { IsDone: false })
            _loader = Catalogue.Load<SpriteDatabase>(GetLoadPath()).WhenDone(OnLoaded);
    }

    public LoadingEventBinder GetEventBinder(string musicId)
    {
        if (!_binders.TryGetValue(musicId, out var binder))
            _binders[musicId] = binder = new LoadingEventBinder(musicId);
        return binder;
    }

    protected override void OnDestroyed() => _loader?.Release();

    static void Answer(SpriteDatabase? database, string musicId, Action<Sprite>? success, Action? failed)
    {
        // Sprites are keyed by bare file name: a coverFile of "a/b.png" is looked up as "b".
        string key = Path.GetFileNameWithoutExtension(MusicCenter.Instance.GetMusicInfo(musicId).coverFile);
        if (database != null && database.Has(key))
            success?.Invoke(database.Get(key));
        else
            failed?.Invoke();
    }

    void OnLoaded(LoadHandle<SpriteDatabase> load)
    {
        Database = load.Succeeded ? load.Result : null;
        // Copied and cleared before any callback runs, because a callback may ask for another
        // cover and so change the table during the walk.
        var parked = _binders.Values.ToList();
        _binders.Clear();
        parked.ForEach(binder => binder.Execute(Database));
    }

    /// <summary>The requests parked for one song.</summary>
    public sealed class LoadingEventBinder(string musicId)
    {
        event Action<Sprite>? SuccessEvent;
        event Action? FailedEvent;

        public string MusicId { get; } = musicId;

        public void AddEvent(Action<Sprite>? success, Action? failed)
        {
            SuccessEvent += success;
            FailedEvent += failed;
        }

        public void Execute(SpriteDatabase? database)
        {
            Answer(database, MusicId, SuccessEvent, FailedEvent);
            SuccessEvent = null;
            FailedEvent = null;
        }
    }
}
