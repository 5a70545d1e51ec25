/*
 * Collects the player's current situation in public fields and sends it to the native telemetry as
 * one annotation. Changing a field sends nothing by itself; Apply encodes all six together, so
 * values set earlier go out again with each call. Init posts the telemetry start to the main
 * thread and derives the memory class from the device.
 */
namespace Tonewheel.Platform;

/// <summary>Starts the frame telemetry and holds its annotation. Write the fields, then <see cref="Apply"/>.</summary>
public sealed class PerformanceTunerManager : MonoSingleton<PerformanceTunerManager>
{
    public RunScene RunScene = RunScene.Home;
    public GameSceneStyle GameSceneStyle = GameSceneStyle.R3;
    public BossName BossName = BossName.None;
    public BossAppearState BossAppearState = BossAppearState.Off;
    public MemorySize MemorySize = MemorySize.Low;
    public GameStage Stage;

    public void Apply() =>
        NativeBridge.Telemetry?.SetAnnotation(
            new Annotation(RunScene, GameSceneStyle, BossName, BossAppearState, MemorySize, Stage).ToBytes());

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        MainThread.Post(StartTelemetry);
        // The upper bounds are inclusive: 2048 MB is Low, 2049 to 4096 is Mid and 4097 is High.
        MemorySize = Device.MemoryMB switch
        {
            <= 2048 => MemorySize.Low,
            <= 4096 => MemorySize.Mid,
            _ => MemorySize.High,
        };
    }

    static void StartTelemetry()
    {
        if (NativeBridge.Telemetry is not { } telemetry)
            return;
        Log.Info($"Frame telemetry started with code: {telemetry.Start()}");
        telemetry.Uploaded += request => Log.Info("Telemetry uploaded with request name: " + request);
    }
}
