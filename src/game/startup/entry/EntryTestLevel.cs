/*
 * Enters a level with a given song, motorbike and scene style, which overrides the usual one. The
 * data must be an EntryTestLevelOption; null or another type throws.
 */
using Excel2Json.Data;
using Tonewheel.Data;

namespace Tonewheel.Startup;

public readonly record struct EntryTestLevelOption(string MusicId, int MotorId, EnumSceneStyle SceneStyle);

public sealed class EntryTestLevel : SimpleCommand
{
    public override void Execute(object? data)
    {
        base.Execute(data);
        var option = (EntryTestLevelOption)data!;
        CustomUtlis.EnterLevel(option.MusicId, LevelStartFromType.Test, option.MotorId, true, option.SceneStyle);
    }
}
