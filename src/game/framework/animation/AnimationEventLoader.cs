/*
 * Attaches a clip event loader to a ClipPlayer's own object, reusing one that is already there.
 */
namespace Tonewheel.Framework;

public sealed class AnimationEventLoader : ClipEventLoader
{
    public ClipPlayer? Animation { get; private set; }

    public static AnimationEventLoader BuildBind(ClipPlayer animation, bool rebuildAnimClip = true)
    {
        bool isNew = ComponentBuilder.TryAdd(animation.SceneObject, out AnimationEventLoader loader);
        // Clips are rebuilt only along with a new loader, so repeated binding leaves them alone.
        if (isNew && rebuildAnimClip)
            StaticUtlis.RebuildInstantiateAnimationClips(animation, true);
        // An earlier binding wins here; SetAnimation replaces it.
        loader.Animation ??= animation;
        return loader;
    }

    public void SetAnimation(ClipPlayer animation) => Animation = animation;
}
