/*
 * Starts levels and leads back to the menu. An entry calls BeginEntry to note time, origin and
 * motorbike on GameManager, sets the flags for its kind of level, and starts a LoadingLevelTask.
 * The cancel action given to that task decides where a cancelled load ends: CancelEnterLevel
 * clears the level and resumes the preview song, while a retry or a next level goes to BackMain.
 * EnterLevel, RetryLevel, EnterNextLevel and BackMain do nothing while IsUnderWay is true.
 */
using Excel2Json.Data;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Screens;
using Tonewheel.Startup;
using SceneLoader = Tonewheel.Startup.SceneLoader;

namespace Tonewheel.Data;

// The ways into a level, and back to the menu.
public static partial class CustomUtlis
{
    const int GoingHomeText = 1013001;

    static bool _isGoingHome;

    /// <summary>
    /// The screen is blocked meanwhile, but a video's reward or a countdown can still ask for another scene, and two loads at once
    /// would wreck each other's level. The first one holds.
    /// </summary>
    static bool IsUnderWay => _isGoingHome || LoadingView.IsBusy;

    static MusicPlayer Preview => MusicCenter.Instance.MusicPlayer;

    /// <param name="motoId">A motorbike for this level only; null for the one the player drives.</param>
    public static void EnterLevel(string musicId, LevelStartFromType fromType, int? motoId = null, bool isOverrideScene = false,
        EnumSceneStyle sceneStyle = EnumSceneStyle.Default)
    {
        if (IsUnderWay)
            return;
        var game = BeginEntry(fromType, motoId);
        KeldaSdk.Instance.ClearRecord();
        game.IsTutorialLevel = false;
        game.IsOverrideSceneStyle = isOverrideScene;
        game.OverrideSceneStyle = sceneStyle;
        // Remembered before the preview is stopped, so that CancelEnterLevel can play it again.
        game.CurPreviewMusic = Preview.CurrentPreviewMusicId;
        Preview.Stop(true);
        new LoadingLevelTask(musicId, CancelEnterLevel).StartLoading();
    }

    public static void EnterSplashRecommendLevel(string musicId, Action? cancelAction)
    {
        var game = BeginEntry(LevelStartFromType.SplashRecommend, null);
        game.IsTutorialLevel = false;
        game.IsOverrideSceneStyle = false;
        game.IsSplashRecommendLevel = true;
        // CancelEnterLevel runs first, then cancelAction; a null cancelAction adds nothing.
        new LoadingLevelTask(musicId, CancelEnterLevel + cancelAction).StartLoading();
    }

    /// <summary>
    /// Plays LevelMusicId again. The tutorial and scene style flags are left as they are, so the
    /// level keeps its look, but the motorbike is again the one the player drives.
    /// </summary>
    public static void RetryLevel(GameRetryFromScene fromScene)
    {
        if (IsUnderWay)
            return;
        var game = BeginEntry(fromScene switch
        {
            GameRetryFromScene.Fail => LevelStartFromType.FailRetry,
            GameRetryFromScene.Pause => LevelStartFromType.PauseRetry,
            _ => throw new ArgumentOutOfRangeException(nameof(fromScene)),
        }, null);
        KeldaSdk.Instance.ClearRecord();
        Preview.Stop(true);
        // A lambda is needed because BackMain has an optional parameter and so does not convert to
        // Action.
        new LoadingLevelTask(game.LevelMusicId, () => BackMain()).StartLoading();
    }

    /// <param name="isWN">The last level was won.</param>
    public static void EnterNextLevel(string musicId, int? motoId, bool isWN)
    {
        if (IsUnderWay)
            return;
        var game = BeginEntry(isWN ? LevelStartFromType.WinNext : LevelStartFromType.FailNext, motoId);
        KeldaSdk.Instance.ClearRecord();
        game.IsOverrideSceneStyle = false;
        game.IsTutorialLevel = false;
        game.IsSplashRecommendLevel = false;
        game.CurPreviewMusic = Preview.CurrentPreviewMusicId;
        Preview.Stop(true);
        new LoadingLevelTask(musicId, () => BackMain()).StartLoading();
    }

    public static void BackMain(Action? success = null)
    {
        if (IsUnderWay)
            return;
        // Set before anything is cleared or announced, so that an OnBackMain listener cannot start
        // a level or a second return.
        _isGoingHome = true;
        KeldaSdk.Instance.ClearRecord();
        EventCenter.Instance.Notice(EventID.OnBackMain);
        GameManager.Instance.ClearLevelCache();
        Preview.Stop(true);
        UIUtlis.ShowLoadingTips(GoingHomeText);
        SceneLoader.Instance.LoadScene(SceneNames.AddressableMainScene, out _, () =>
        {
            // Lowered before success runs, so that this flag does not block a level which success
            // starts.
            _isGoingHome = false;
            UIUtlis.HideLoadingTips();
            success?.Invoke();
        });
    }

    public static void CancelEnterLevel()
    {
        var game = GameManager.Instance;
        game.ClearLevelCache();
        // Without a remembered song there is nothing to resume, and only the level cache is
        // cleared.
        if (string.IsNullOrEmpty(game.CurPreviewMusic))
            return;
        Preview.PlayBgm(game.CurPreviewMusic);
        // Forgotten once played, so that a later cancel does not bring back an old song.
        game.CurPreviewMusic = null;
    }

    /// <summary>Loads a song ahead, so that its level starts sooner.</summary>
    public static void PrepareSongSource(string musicId)
    {
        // A song without clip info is skipped silently, since loading ahead is only a head start.
        if (!MusicCenter.Instance.HasClipInfo(musicId))
            return;
        Log.Info("异步加载下一首");
        SongClips.Instance.LoadClipAsync(musicId, null, null, out _);
    }

    /// <summary>
    /// Taking the time here makes it cover the whole load. A null motoId falls back to the saved
    /// motorbike.
    /// </summary>
    static GameManager BeginEntry(LevelStartFromType fromType, int? motoId)
    {
        var game = GameManager.Instance;
        game.LevelStartLoadTime = Time.Now;
        game.StartFromType = fromType;
        game.LevelMotoId = motoId ?? SaveData.DriveMotoId;
        return game;
    }
}
