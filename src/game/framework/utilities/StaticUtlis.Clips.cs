namespace Tonewheel.Framework;

public static partial class StaticUtlis
{
    public static float GetClipLength(Animator? animator, string? clipName) =>
        animator?.Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0f;

    public static float GetClipLength(ClipPlayer animation, string clipName) => animation.GetClip(clipName)?.Length ?? 0f;

    public static AnimationClip[] GetAnimatorClips(Animator animator, int layerIndex = 0) => [.. animator.Controller!.Clips];

    public static Dictionary<string, AnimationClip> GetAnimatorClipsToDic(Animator animator) =>
        animator.Controller!.Clips.ToDictionary(clip => clip.Name);

    public static bool IsPlayingAnimClip(Animator animator, string clipName, int layer = 0) => animator.State!.Clip.Name == clipName;

    /// <summary>Gives the animator copies of its clips, so that events added to them reach only this object.</summary>
    public static void RebuildInstantiateAnimatorClips(Animator animator, bool allClips, string clipName = "")
    {
        var copies = new Dictionary<string, AnimationClip>();
        animator.Controller = animator.Controller!.WithClips(clip =>
        {
            if (!allClips && clip.Name != clipName)
                return clip;
            if (!copies.TryAdd(clip.Name, clip.Copy()))
                Log.Error("存在同名的动画片段：" + clip.Name);
            return copies[clip.Name];
        });
    }

    public static void RebuildInstantiateAnimationClips(ClipPlayer animation, bool allClips, string clipName = "")
    {
        foreach (var clip in animation.Clips.FindAll(clip => allClips || clip.Name == clipName))
            animation.AddClip(clip.Copy());
    }

    /// <summary>The piecewise linear curve through the same keys. Curves are shared, so the given one stays as it is.</summary>
    public static Curve BothLiner(Curve curve) => Curve.Linear([.. curve.Keys.Select(key => (key.Time, key.Value))]);
}
