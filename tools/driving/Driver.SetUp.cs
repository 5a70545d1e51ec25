namespace Tonewheel.Drive;

// Short cuts to a situation. Unlike the other commands they reach into the game.
public sealed partial class Driver
{
    const float LoadPatience = 30f;

    static readonly PanelType[] PopUps =
        [PanelType.TryMotor, PanelType.NewMotorDelivery, PanelType.BossNotification, PanelType.RateUs, PanelType.NPCTips];

    /// <summary>Enters a level, and returns when it waits for the first touch.</summary>
    public void Level(string song, EnumSceneStyle? style = null, int? moto = null)
    {
        Until(() => Scenes.ActiveName == SceneNames.Main || IsLevelReady(), LoadPatience, "the game to be ready");
        if (!MusicCenter.Instance.HasMusicInfo(song))
            throw new DriveException($"The songs are: {string.Join(' ', MusicCenter.Instance.NextSongSelector.Songs)}");
        _finger.Lift();
        UIManager.Instance.CloseAll();
        GameManager.Instance.IsSplashRecommendLevel = false;
        CustomUtlis.EnterLevel(song, LevelStartFromType.Test, moto, style != null, style ?? EnumSceneStyle.Default);
        Until(IsLevelReady, LoadPatience, "the level to load");
    }

    /// <summary>Closes whatever offers and notices lie over a start tip or the menu, without answering them.</summary>
    public void DismissPopUps()
    {
        Wait(0.5f);
        foreach (var popUp in PopUps)
            UIManager.Instance.ClosePanel(popUp);
        Wait(0.5f);
    }

    /// <summary>Before the first frame, this decides how the game launches.</summary>
    /// <param name="finished">The tutorial counts as the first; the songs follow in list order. Counts never go down.</param>
    /// <param name="pet">Unlocks and equips it; -1 is none.</param>
    public void Profile(int? coins = null, int? finished = null, int? pet = null)
    {
        LoadCore();
        if (coins is { } wanted)
            SaveData.ModifyCoin(wanted - SaveData.Coin, CoinChangeScene.unknown, false);
        if (finished > 0)
        {
            // With the result it leaves: without it the tutorial would not count as finished at the next launch.
            PlayerPrefData.SetTutorialProcess(TutorialProcess.CompleteTutorialLevel1, true);
            SaveDataTool.Data.CurrentLevelReward = Math.Max(SaveDataTool.Data.CurrentLevelReward, 1);
        }
        var songs = MusicCenter.Instance.NextSongSelector.Songs;
        for (int count; (count = SaveData.GetTotalFinishLevelTimes()) < finished;)
        {
            string song = songs[(count - 1) % songs.Count];
            SaveData.AddLevelEnterTimes(song, false);
            SaveData.SettleWinMusicData(song, score: 1000, tpRatio: 0.8f, false);
        }
        if (pet >= 0)
            SaveData.UnlockPet(pet.Value, PetUnlockReason.shop, null, false);
        if (pet != null)
            SaveData.EquipPet(pet.Value, false);
        SaveDataTool.Save();
    }

    /// <summary>Before the launch, this loads the core without any scene.</summary>
    public void LoadCore()
    {
        if (_isLaunched)
        {
            Until(() => AppCoreSources.IsLoaded, LoadPatience, "the core to load");
        }
        else if (!AppCoreSources.IsLoaded)
        {
            new LoadAppCoreCommand().Execute(null);
            RunFrame(FrameSeconds);
        }
    }

    static bool IsLevelReady() =>
        Scenes.Find<StartIn>() is { Curtain.ActiveSelf: false } && GameManager.Instance.LoadingTask is null
        && !LoadingView.Instance.View.BlocksRaycasts;
}
