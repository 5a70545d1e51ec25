namespace Tonewheel.Framework;

public sealed class AnimatorEventLoader : ClipEventLoader
{
    public Animator? Animator { get; private set; }

    /// <summary>With <paramref name="rebuildAnimClip"/> the animator gets its own clips, so that added events stay its own.</summary>
    public static AnimatorEventLoader BuildBind(Animator animator, bool rebuildAnimClip = true)
    {
        if (!ComponentBuilder.TryAdd(animator.SceneObject, out AnimatorEventLoader loader))
            return loader;
        if (rebuildAnimClip)
            StaticUtlis.RebuildInstantiateAnimatorClips(animator, true);
        loader.SetAnimator(animator);
        return loader;
    }

    public void SetAnimator(Animator animator) => Animator = animator;

    public void RemoveEventForEventId(int eventID) => _dicEventHandles.Remove(eventID);
}
