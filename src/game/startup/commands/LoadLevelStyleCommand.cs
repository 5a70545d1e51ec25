/*
 * Notes the scene style's name for tracking, finds that style's path in the table, and completes
 * once the loaded database is in the cache.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Platform;

namespace Tonewheel.Startup;

public sealed class LoadLevelStyleCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        TrackEventManager.Cache_Scene_Style = cache.SceneStyle.ToString();
        string key = TableTool.Reader.FindSceneStyleById((int)cache.SceneStyle).levelStylePath;
        cache.AddAAHandler(Catalogue.Load<LevelStyleDatabase>(key).Then(style =>
        {
            cache.LevelStyle = style;
            NoticeComplete();
        }));
    }
}
