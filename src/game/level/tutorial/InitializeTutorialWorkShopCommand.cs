/*
 * Builds the tutorial's arrow pool, then reports completion within the same call.
 */
using Tonewheel.Startup;

namespace Tonewheel.Level;

public sealed class InitializeTutorialWorkShopCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        TutorialWorkShop.Instance.initialize();
        NoticeComplete();
    }
}
