/*
 * Loads the level's core sources from the catalogue, initializes them and only then reports the
 * step as complete.
 */
using Tonewheel.Level;

namespace Tonewheel.Startup;

public sealed class LoadLevelCoreCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache) =>
        cache.AddAAHandler(Catalogue.Load<LevelCoreSources>(LevelCoreSources.Key).Then(sources =>
        {
            sources.Initialize();
            NoticeComplete();
        }));
}
