/*
 * Sets up the managers a level uses from LevelCoreSources and gives the world cache a new
 * ScoreBlackboard. LevelCoreSources has to be initialized beforehand, and ModelStage is taken from
 * the cache as it stands.
 */
using Tonewheel.Level;
using Tonewheel.Ride;
using Tonewheel.Screens;

namespace Tonewheel.Startup;

public sealed class InitializeLevelCoreCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        var sources = LevelCoreSources.Instance;
        HighState.Instance.Build();
        FxManager.Instance.Initialize(sources.FxDatabase);
        UIModelCenter.Instance.Initialize(cache.ModelStage);
        WarnManger.Instance.Initialize(sources);
        BrokenManager.Instance.Initialize(sources);
        cache.Blackboard = new ScoreBlackboard();
        ESModule.NewWord<GameWorld>();
        NoticeComplete();
    }
}
