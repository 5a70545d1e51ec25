/*
 * Drives one looping AudioSource for song previews. PlayBgm stops what was there, records the
 * wanted song and asks SongClips for its clip; LoadDone then puts the clip in the source and
 * starts it, provided that song is still the wanted one and _state is still Playing. _state holds
 * what was last asked for, while GetPlayingState reports what the source and the loader are doing.
 * Initialize has to run first, since it creates the source.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;

namespace Tonewheel.Startup;

/// <summary>Plays one song preview at a time, looping, from the song's listen offset.</summary>
public sealed class MusicPlayer : Component
{
    const float StartDelay = 0.2f;

    /// <summary>
    /// These three maps are keyed by song id. The binder gathers the callers' callbacks, while the
    /// two handler maps hold the latest pair given to SongClips, so that a new request for the same
    /// song can clear the earlier pair.
    /// </summary>
    readonly Dictionary<string, LoadingEventBinder> _eventBinder = [];
    readonly Dictionary<string, ActionHandler<AudioClip>> _loadClipSuccessHandler = [];
    readonly Dictionary<string, ActionHandler> _loadClipFailedHandler = [];
    PlayerState _state = PlayerState.Stop;

    /// <summary>After every play, pause, stop and end of a load.</summary>
    public event Action<MusicPlayer>? OnMusicPlayerStateChanged;

    /// <summary>Only <see cref="GetPlayingState"/> answers <see cref="Loading"/>.</summary>
    public enum PlayerState { Playing, Pause, Stop, Loading }

    public AudioSource AudioSource { get; private set; } = null!;

    /// <summary>The song last asked for; a stop does not clear it.</summary>
    public string? CurrentPreviewMusicId { get; private set; }

    public void Initialize()
    {
        AudioSource ??= SceneObject.Add<AudioSource>();
        AudioSource.Loop = true;
        AudioSource.Volume = PlayerPrefData.MusicVolume;
        // Unsubscribing first keeps a repeated Initialize from attaching the handlers twice.
        Unsubscribe();
        PlayerPrefData.OnMusicVolumeChangedEvent += OnVolumeChanged;
        KeldaSdk.OnIOSPauseGameEvent += OnIOSPause;
    }

    public PlayerState GetPlayingState(string? musicId)
    {
        if (string.IsNullOrEmpty(musicId))
            return PlayerState.Stop;
        // The clip's name is compared with the song id, so the two have to be equal for a song to
        // be recognised. A clip that is in the source but not playing counts as Pause.
        if (AudioSource.Clip?.Name == musicId)
            return AudioSource.IsPlaying ? PlayerState.Playing : PlayerState.Pause;
        return SongClips.Instance.IsLoading(musicId) ? PlayerState.Loading : PlayerState.Stop;
    }

    /// <summary>A song that is playing plays on; a paused one starts again.</summary>
    public void PlayBgm(string musicId, Action? loadSuccess = null, Action? loadFailed = null)
    {
        bool isPlaying = GetPlayingState(musicId) == PlayerState.Playing;
        // Stop sets _state to Stop, so it has to come before Playing is assigned below. It also
        // clears the clip, which makes a paused song go through Load again and start from its
        // listen offset.
        if (!isPlaying)
            Stop(false);
        _state = PlayerState.Playing;
        CurrentPreviewMusicId = musicId;
        if (isPlaying)
            loadSuccess?.Invoke();
        else
            Load(musicId, loadSuccess, loadFailed);
        OnMusicPlayerStateChanged?.Invoke(this);
    }

    public void Pause()
    {
        _state = PlayerState.Pause;
        AudioSource.Pause();
        OnMusicPlayerStateChanged?.Invoke(this);
    }

    /// <param name="notice">Listeners are told either way.</param>
    public void Stop(bool notice = true)
    {
        _state = PlayerState.Stop;
        AudioSource.Clip = null;
        OnMusicPlayerStateChanged?.Invoke(this);
    }

    protected override void OnDestroyed() => Unsubscribe();

    void Load(string musicId, Action? loadSuccess, Action? loadFailed)
    {
        _eventBinder.TryAdd(musicId, new LoadingEventBinder());
        _eventBinder[musicId].AddEvent(loadSuccess, loadFailed);
        // The earlier pair for this song is cleared before a new one takes its place. The callers'
        // callbacks are not lost with it, since they live in the binder.
        _loadClipSuccessHandler.GetValueOrDefault(musicId)?.Clear();
        _loadClipFailedHandler.GetValueOrDefault(musicId)?.Clear();
        var done = _loadClipSuccessHandler[musicId] = ActionHandler.Create<AudioClip>(clip => LoadDone(musicId, clip));
        var failed = _loadClipFailedHandler[musicId] = ActionHandler.Create(() => LoadFailed(musicId));
        SongClips.Instance.LoadClipAsync(musicId, done, failed, out _);
    }

    void LoadDone(string musicId, AudioClip clip)
    {
        // Loads may end out of order. If song A is asked for and then B, A's clip arrives while
        // CurrentPreviewMusicId is B and stays out of the source, though A's success callbacks
        // still run.
        if (clip.Name == CurrentPreviewMusicId)
        {
            AudioSource.Clip = clip;
            // After a pause during the load the clip is set but not started, and GetPlayingState
            // then answers Pause.
            if (_state == PlayerState.Playing)
            {
                AudioSource.Position = MusicCenter.Instance.GetMusicClipInfo(musicId).ListenTimeOffset;
                AudioSource.PlayDelayed(StartDelay);
            }
        }
        _eventBinder[musicId].InvokeSuccess();
        OnMusicPlayerStateChanged?.Invoke(this);
    }

    void LoadFailed(string musicId)
    {
        _eventBinder[musicId].InvokeFailed();
        OnMusicPlayerStateChanged?.Invoke(this);
    }

    void Unsubscribe()
    {
        PlayerPrefData.OnMusicVolumeChangedEvent -= OnVolumeChanged;
        KeldaSdk.OnIOSPauseGameEvent -= OnIOSPause;
    }

    void OnVolumeChanged(float _) => AudioSource.Volume = PlayerPrefData.MusicVolume;

    void OnIOSPause(bool isPaused)
    {
        Log.Info($"##Kelda 设置静音：{isPaused}");
        AudioSource.Mute = isPaused;
    }

    /// <summary>The callers' callbacks for one song. Those of the outcome that happened stay, and run again the next time.</summary>
    sealed class LoadingEventBinder
    {
        event Action? OnSuccessEvent;
        event Action? OnFailedEvent;

        public void AddEvent(Action? success, Action? fail)
        {
            OnSuccessEvent += success;
            OnFailedEvent += fail;
        }

        public void InvokeSuccess()
        {
            OnSuccessEvent?.Invoke();
            OnFailedEvent = null;
        }

        public void InvokeFailed()
        {
            OnFailedEvent?.Invoke();
            OnSuccessEvent = null;
        }
    }
}
