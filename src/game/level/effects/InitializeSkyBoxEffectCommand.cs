/*
 * Spawns the pulsing sky when the level's style has a sky material, then records the style's name,
 * or the text "null", for tracking. A missing second sky is replaced by the first.
 */
using Tonewheel.Platform;
using Tonewheel.Startup;

namespace Tonewheel.Level;

public sealed class InitializeSkyBoxEffectCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        LevelStyleDatabase style = cache.LevelStyle;
        bool hasSky = style.SkyBoxA is not null || style.SkyBoxB is not null;
        if (hasSky)
            SceneObject.Spawn(nameof(SkyBoxEffect)).Add<SkyBoxEffect>().Initialize(style.SkyBoxA!, style.SkyBoxB ?? style.SkyBoxA!);

        TrackEventManager.cache_sky_box_name = hasSky ? style.Name : "null";
        NoticeComplete();
    }
}
