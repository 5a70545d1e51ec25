/*
 * Enters a tutorial level in three stages. Execute asks TutorialManager for the level's resources,
 * Enter copies them to GameManager and loads the game scene, and OnSceneLoaded tracks the arrival.
 * The data must be an int level id; null or another type throws. GameManager is filled before
 * LoadScene, so that the scene finds its level ready.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Platform;
using Tonewheel.Ride;

namespace Tonewheel.Startup;

/// <summary>Enters the tutorial without the loading view: the start-up scene stays up until the level replaces it.</summary>
public sealed class EntryTutorialLevel : SimpleCommand
{
    public override void Execute(object? data)
    {
        base.Execute(data);
        int levelId = (int)data!;
        TutorialManager.Instance.LoadLevelResource(levelId, () => Enter(levelId));
    }

    static void Enter(int levelId)
    {
        var tutorial = TutorialManager.Instance;
        var game = GameManager.Instance;
        game.LevelClip = tutorial.Clip;
        game.MusicJsonTxt = tutorial.MusicJsonTxt;
        game.LevelMotoId = SaveData.DriveMotoId;
        game.TutorialLevelId = levelId;
        game.LevelMusicId = tutorial.SongId;
        game.IsOverrideSceneStyle = true;
        game.OverrideSceneStyle = EnumSceneStyle.R6;
        game.IsTutorialLevel = true;
        game.firstBackMainPanel = true;
        game.StartFromType = LevelStartFromType.Tutorial;
        SceneLoader.Instance.LoadScene(SceneNames.AddressableGameScene, out _, OnSceneLoaded);
    }

    static void OnSceneLoaded()
    {
        TrackEventManager.Track(ShuShuEventName.end_frame, new KVItems
        {
            { ShuShuFieldName.frame, 1 },
            { ShuShuFieldName.loading_time, Time.Now - GameManager.AppStartLoadingTime },
        });
        TrackEventManager.Track(ShuShuEventName.first_music, ShuShuFieldName.start_music);
        // Started only after the scene has loaded, so that the two loads do not compete.
        CustomUtlis.PrepareSongSource(MusicCenter.Instance.NextSongSelector.GetNextSong());
    }
}
