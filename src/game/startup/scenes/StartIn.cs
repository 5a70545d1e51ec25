using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Platform;
using Tonewheel.Ride;
using Tonewheel.Screens;
using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>The game scene's bootstrap: runs the level's load steps, deploys the scene and opens the in-level display.</summary>
public sealed partial class StartIn : Component
{
    const int CurtainText = 1021001;
    const int TutorialTipText = 1015001;

    // The level that plays when the scene is opened without one being chosen, or in test mode.
    public AudioClip Song = null!;
    public TextAsset? MusicJsonText;
    public DifficultyType DifficultyType = DifficultyType.Normal;
    public int MotoId = 1;
    public bool IsTest;

    public SceneObject Begin = null!;
    public SceneObject End = null!;
    public EntryCg EntryCg = null!;
    public DriveStartCG StartCg = null!;
    public EndCG EndCg = null!;
    public FollowCamera FollowCamera = null!;
    public CameraRush CameraRush = null!;
    public SceneObject ModelStage = null!;
    public SceneObject Curtain = null!;
    public Label CurtainTxt = null!;

    /// <summary>The scene is deployed, and waits for the loading task.</summary>
    public bool WaitingStart { get; private set; }

    static GameManager Game => GameManager.Instance;

    public void Deploy()
    {
        var cache = WorldCache.Instance;
        Game.LevelDone = false;
        EntryCg.Initialize(cache.MoveSpeed, cache.Character, FollowCamera, cache.LevelStyle.RoadStyle);
        EntryCg.SwitchOn();
        StartCg.Initialize();
        StartCg.Deploy(cache.Character.SceneObject, cache.Moto, cache.MoveSpeed, FollowCamera);
        EndCg.Initialize();
        if (cache.LevelStyle.SceneScript is { } template)
        {
            var script = template.SceneObject.Instantiate().Get<SceneScript>()!;
            script.Initialize();
            script.Deploy();
        }
        ElementGenerator.Instance.Initialize(cache.ElementNodes);
        ElementGenerator.Instance.Refresh(0);
        UIManager.Instance.CloseAll();
        WarmUp();

        // Loading leaves far more garbage than a ride makes. Nobody feels the pause now, and the system gets the memory back;
        // the sound plays on through it.
        Mixer.Outlast(static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
        if (Game.LoadingTask is null)
            StartGame();
        else
            WaitStartGame();
    }

    public void WaitStartGame() => WaitingStart = true;

    /// <summary>Makes ready now what the ride would otherwise make on first use, in the middle of a note.</summary>
    static void WarmUp()
    {
        Drawing.RehearseScenes();
        UIManager.Instance.GetPanel<WinFailPanelMediator>(PanelType.WinFaill).Rehearse();
        GameConfig.IsLowDevice();
    }

    public void StartGame()
    {
        WaitingStart = false;
        Game.LoadingTask = null;
        TimerManager.Instance.WaitFrameToDo(1, Reveal);
        if (!Game.IsTutorialLevel && !IsTest)
        {
            string next = MusicCenter.Instance.NextSongSelector.GetNextSong();
            CustomUtlis.PrepareSongSource(next);
            Log.Info("Next song: " + next);
        }
        PlayerPrefData.Set(StringPrefKey.lastMusicId, Game.LevelMusicId, true);
    }

    public void ChangeState()
    {
        if (HighState.HasInstance)
            HighState.Instance.ChangedState(!HighState.Instance.IsOn);
    }

    public void Win() => EventCenter.Instance.Notice(EventID.FinishCG, WorldCache.Instance.Character);

    public void Fail() => EventCenter.Instance.Notice(EventID.GameFail);

    protected override void OnCreated()
    {
        LoadWatch.Begin(this);
        FollowCamera.SceneObject.SetActive(false);
        CurtainTxt.Text = Texts.Get(CurtainText);
    }

    // The core comes first, since the choices read the tables and the profile. After a normal start-up it is there at once.
    protected override void OnStarted() => new LoadAppCoreCommand().Execute(LoadLevel);

    protected override void OnFrame()
    {
        if (WaitingStart && Game.LoadingTask is not { IsDone: false })
            StartGame();
    }

    void LoadLevel()
    {
        MainStartIn.Annotate(RunScene.Game, GameStage.Entry);
        if (string.IsNullOrEmpty(Game.LevelMusicId))
            Game.LevelMusicId = Song.Name;
        Game.LevelHp = GetLevelHp();
        FillCache(WorldCache.Instance);
        if (!Game.IsTutorialLevel)
            SaveData.AddLevelEnterTimes(Game.LevelMusicId, true);

        var steps = new LoadCommandQueue(
            new LoadLevelCoreCommand(),
            new InitializeLevelCoreCommand(),
            new ParserMusicJsonCommand(),
            new LoadLevelStyleCommand(),
            new InitializeSkyBoxEffectCommand(),
            new InitializeMusicRoadCommand(),
            new InitializeCharacterCommand(),
            new InitializeNoteJsonResolverCommand(),
            new InitializeToneElementWorkShopCommand(),
            new InitializeBossCommand());
        if (Game.IsTutorialLevel)
            steps.Add(new InitializeTutorialWorkShopCommand());
        steps.Execute(Deploy);
    }

    void FillCache(WorldCache cache)
    {
        cache.EntryCg = EntryCg;
        cache.DriveStartCg = StartCg;
        cache.Begin = Begin;
        cache.End = End;
        cache.ModelStage = ModelStage;
        cache.FollowCamera = FollowCamera;
        cache.CameraRush = CameraRush;
        cache.FinalDifficultyType = GetFinalDifficulty();
        cache.FinalMotor = GetFinalMotor();
        cache.FinalPet = SaveData.CurrentEquipPet;
        cache.Clip = GetFinalAudioClip();
        cache.MusicJson = GetFinalMusicJson();
    }

    void Reveal()
    {
        if (LoadingView.IsLoaded)
            LoadingView.Instance.Hide();
        Curtain.SetActive(false);
        UIManager.Instance.OpenPanel(PanelType.Game, null);
        // Its boss bar and notices show their pictures only once the ride is on.
        CanvasRehearsal.Rehearse(UIManager.Instance.GetPanel<UIPanel>(PanelType.Game).ViewObject);
        if (Game.IsTutorialLevel)
            UIUtlis.ShowNpcTips(TutorialTipText, 0f, [TutorialNoticeId.OnGameStart]);
        else
            TryPopUpNewMotorDelivery();
        ProgressNotices.ScreenIsUp();
        LoadWatch.End(this);
        MainThread.Post(() => Log.Info("The level is on screen."));
    }
}
