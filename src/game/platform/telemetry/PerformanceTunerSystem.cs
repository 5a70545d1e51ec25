/*
 * Turns boss and level-end events into telemetry annotations. Each handled event changes one field
 * of the PerformanceTunerManager and then applies the whole annotation; winning and failing both
 * count as the Settle stage. Any other event returns before Apply, so nothing is sent for it.
 */
namespace Tonewheel.Platform;

public sealed class PerformanceTunerSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.OnBossAppear, EventID.OnBossDisappear, EventID.GameWin, EventID.GameFail];

    public override void HandleEvent(EventID eventId, object? data)
    {
        PerformanceTunerManager tuner = PerformanceTunerManager.Instance;
        switch (eventId)
        {
            case EventID.OnBossAppear:
                tuner.BossAppearState = BossAppearState.On;
                break;
            case EventID.OnBossDisappear:
                tuner.BossAppearState = BossAppearState.Off;
                break;
            case EventID.GameWin or EventID.GameFail:
                tuner.Stage = GameStage.Settle;
                break;
            default:
                return;
        }
        tuner.Apply();
    }
}
