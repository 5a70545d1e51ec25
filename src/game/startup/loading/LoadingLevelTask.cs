using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Platform;
using Tonewheel.Ride;

namespace Tonewheel.Startup;

/// <summary>Loads a song and then the game scene. When the song cannot be had, a local one is tried once in its place.</summary>
public sealed class LoadingLevelTask(string musicId, Action? cancel) : LoadingViewTask
{
    const int LoadingText = 1023004;
    const int FallingBackText = 1023005;
    const int FailedText = 1023006;
    const float CreepSeconds = 20f;

    string _musicId = musicId;
    Action? _cancel = cancel;
    ActionHandler<AudioClip>? _clipLoaded;
    ActionHandler? _clipFailed;
    IGetProcess? _clipSource;
    IGetProcess? _sceneSource;
    float _clipProcess;
    float _sceneProcess;
    float _tweenProcess;   // keeps the percentage moving while nothing else does
    Tween? _tween;

    public override CancelMode CancelMode => CancelMode.ShowAfterFailed;
    public override RetryMode RetryMode => RetryMode.NoSupport;

    protected override void OnExecute()
    {
        // From here on this task answers for failures, up to the scene load.
        LoadWatch.Dismiss();
        KeldaSdk.Instance.ShowBanner(BannerScene.LoadingLevel);
        Sounds.Instance.Play(SoundNames.GameLoading);
        SetContent(Texts.Get(LoadingText));
        TimerManager.Instance.UpdateEvent -= UpdateProcess;
        TimerManager.Instance.UpdateEvent += UpdateProcess;
        CreepToFull();
        LoadClip(FallBackToLocalSong);
    }

    protected override void OnCancel()
    {
        KeldaSdk.Instance.HideBanner(BannerScene.LoadingLevel);
        var action = _cancel;
        _cancel = null;
        action?.Invoke();
    }

    protected override void OnDispose()
    {
        KeldaSdk.Instance.HideBanner(BannerScene.LoadingLevel);
        _clipSource = null;
        _sceneSource = null;
        _tween?.Kill();
        ClearHandlers();
        TimerManager.Instance.UpdateEvent -= UpdateProcess;
    }

    void LoadClip(Action failed)
    {
        ClearHandlers();
        if (!NoteJsonLibrary.Instance.Has(_musicId) || !MusicCenter.Instance.HasClipInfo(_musicId))
        {
            failed();
            return;
        }
        _clipLoaded = ActionHandler.Create<AudioClip>(OnClipLoaded);
        _clipFailed = ActionHandler.Create(failed);
        SongClips.Instance.LoadClipAsync(_musicId, _clipLoaded, _clipFailed, out _clipSource);
    }

    void FallBackToLocalSong()
    {
        if (MusicCenter.Instance.GetRandomLocalMusicId() is not { } localId)
        {
            Fail();
            return;
        }
        SetContent(Texts.Get(FallingBackText));
        _musicId = localId;
        LoadClip(Fail);
    }

    void Fail()
    {
        SetContent(Texts.Get(FailedText));
        _tween?.Kill();
        NoticeFailed();
    }

    void OnClipLoaded(AudioClip clip)
    {
        var game = GameManager.Instance;
        game.LevelMusicId = _musicId;
        game.LevelClip = clip;
        game.MusicJsonTxt = NoteJsonLibrary.Instance.Get(_musicId);
        SongClips.Instance.GameSceneMode();
        game.LoadingTask = this;
        SceneLoader.Instance.LoadScene(SceneNames.AddressableGameScene, out _sceneSource, OnSceneLoaded);
    }

    // The view stays up, full, and the game scene hides it as soon as the level is ready: a level that waited here for
    // the bar to fill would only keep the player looking at 100%.
    void OnSceneLoaded()
    {
        _tween?.Kill();
        NoticeChangedProcess(1f);
        NoticeComplete(false);
    }

    void CreepToFull()
    {
        _tween?.Kill();
        _tween = Tween.To(_tweenProcess, 1f, CreepSeconds, value => _tweenProcess = value);
    }

    void UpdateProcess()
    {
        _clipProcess = _clipSource?.GetProcess() ?? _clipProcess;
        _sceneProcess = _sceneSource?.GetProcess() ?? _sceneProcess;
        NoticeChangedProcess(Math.Clamp((_clipProcess + _sceneProcess + _tweenProcess) / 3f, 0f, 1f));
    }

    void ClearHandlers()
    {
        _clipLoaded?.Clear();
        _clipFailed?.Clear();
        _clipLoaded = null;
        _clipFailed = null;
    }
}
