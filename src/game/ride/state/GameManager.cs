/*
 * Keeps the data of the current level in one object that survives scene changes, so that menus,
 * loading and the ride can share it. ClearLevelCache resets the part that belongs to a single
 * level, and HasLevelCache tells whether a clip and note text are present. The recommended song
 * has its own small cycle of load, shown and clear, which a level reset leaves alone.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>The level being entered or played. It outlives the scenes.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    public static float AppStartLoadingTime;

    public float LevelStartLoadTime;
    public LevelStartFromType StartFromType;
    public AudioClip? LevelClip;
    public string? MusicJsonTxt;
    public string LevelMusicId = "";
    public int LevelMotoId;
    public int LevelPet = 1001;
    public int LevelHp;
    public bool IsOverrideSceneStyle;
    public EnumSceneStyle OverrideSceneStyle = EnumSceneStyle.R5;
    public string NextMusicId = "";
    public string? CurPreviewMusic;
    public bool HasRecommendSong;
    public string RecommendSongId = "";
    public bool HasShowRecommendSong;
    public bool IsTutorialLevel;
    public int TutorialLevelId;
    public string TutorialLevelsSongId = "";
    public bool IsSplashRecommendLevel;
    public int contineSongNum;
    public bool firstBackMainPanel = true;

    /// <summary>The level was settled or abandoned; nothing may settle it again.</summary>
    public bool LevelDone;
    public ILoadingViewTask? LoadingTask;

    protected override void Init()
    {
        base.Init();
        SceneObject.KeepAcrossScenes();
    }

    /// <summary>
    /// Clearing LevelDone is what lets Settlement.TryBegin succeed again. LevelHp, LevelPet and
    /// TutorialLevelId keep their values, and the motorbike falls back to the one in
    /// SaveData.DriveMotoId rather than to none.
    /// </summary>
    public void ClearLevelCache()
    {
        LevelClip = null;
        MusicJsonTxt = null;
        LevelMusicId = "";
        IsOverrideSceneStyle = IsTutorialLevel = IsSplashRecommendLevel = LevelDone = false;
        LevelMotoId = SaveData.DriveMotoId;
    }

    /// <summary>
    /// Both parts are needed; note text that is empty or only white space counts as missing.
    /// </summary>
    public bool HasLevelCache() => LevelClip is not null && !string.IsNullOrWhiteSpace(MusicJsonTxt);

    public void LoadRecommendSong()
    {
        HasRecommendSong = true;
        RecommendSongId = MusicCenter.Instance.NextSongSelector.GetNextSong();
    }

    public void ShowRecommendSongDone() => HasShowRecommendSong = true;

    /// <summary>
    /// RecommendSongId keeps its old value, so check HasRecommendSong before using it.
    /// </summary>
    public void ClearRecommendSong() => HasRecommendSong = HasShowRecommendSong = false;
}
