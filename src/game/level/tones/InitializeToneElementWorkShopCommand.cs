/*
 * Looks up the tone style that belongs to the current scene style, has the workshop build its
 * pools in it, and then reports completion.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Startup;

namespace Tonewheel.Level;

public sealed class InitializeToneElementWorkShopCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        EnumToneStyle style = TableTool.Reader.FindSceneStyleById((int)cache.SceneStyle)._toneStyle._Enum;
        ToneElementWorkShop.Instance.Initialize(LevelCoreSources.Instance.ToneDatabase, style);
        NoticeComplete();
    }
}
