/*
 * Assembles the systems of a ride: once the base world is initialised, Initialize calls
 * BuildSystem for each system type. The systems for winning and failing show how they cooperate:
 * neither calls the other, each names the event it handles in EventList, and they meet only in
 * shared state such as WorldCache and GameManager.
 */
using PetModule;
using Tonewheel.Level;
using Tonewheel.Platform;

namespace Tonewheel.Ride;

public sealed class GameWorld : BaseWorld
{
    public override void Initialize()
    {
        base.Initialize();
        BuildSystem<DeadSystem>();
        BuildSystem<RevivalSystem>();
        BuildSystem<GameFailSystem>();
        BuildSystem<GameWinSystem>();
        BuildSystem<GamePauseSystem>();
        BuildSystem<GameResumeSystem>();
        BuildSystem<GameRetrySystem>();
        BuildSystem<StartMovingSystem>();
        BuildSystem<GameStartSystem>();
        BuildSystem<BackMainSystem>();
        BuildSystem<PlayFxSystem>();
        BuildSystem<RoadFollowPlaneEffectSystem>();
        BuildSystem<RimEffectSystem>();
        BuildSystem<ToneFxSystem>();
        BuildSystem<GameLevelProcessSystem>();
        BuildSystem<TryMotorSystem>();
        BuildSystem<ReportSongResultEventSystem>();
        BuildSystem<ChangeRoleSkinSystem>();
        BuildSystem<HitPlayerSystem>();
        BuildSystem<ChangePetSystem>();
        BuildSystem<BossDeadSystem>();
        BuildSystem<MotorRushSystem>();
        BuildSystem<PerformanceTunerSystem>();
    }
}
