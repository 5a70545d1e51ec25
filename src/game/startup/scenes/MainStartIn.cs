using Tonewheel.Data;
using Tonewheel.Platform;
using Tonewheel.Screens;
using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>The main scene's bootstrap: makes sure of the core, then opens the menu.</summary>
public sealed class MainStartIn : Component
{
    public SceneObject ModelStage = null!;

    protected override void OnCreated()
    {
        LoadWatch.Begin(this);
        new LoadCommandQueue(new LoadAppCoreCommand()).Execute(OnLoadDone);
        Annotate(RunScene.Home, GameStage.Invalid);
    }

    /// <summary>Tells the frame telemetry that a scene has begun, with no style or boss yet.</summary>
    internal static void Annotate(RunScene scene, GameStage stage)
    {
        var tuner = PerformanceTunerManager.Instance;
        tuner.RunScene = scene;
        tuner.BossName = BossName.None;
        tuner.GameSceneStyle = GameSceneStyle.Invalid;
        tuner.BossAppearState = BossAppearState.Off;
        tuner.Stage = stage;
        tuner.Apply();
    }

    void OnLoadDone()
    {
        CoverIcons.Instance.Build();
        UIModelCenter.Instance.Initialize(ModelStage);
        UIManager.Instance.CloseAll();
        UIManager.Instance.OpenPanel(PanelType.Main, null);
        ProgressNotices.ScreenIsUp();
        SongClips.Instance.MainSceneMode();
        AppHooks.RaiseReady();
        LoadWatch.End(this);
    }
}
