/*
 * Looks up a driving clip by exact name, and throws when the list has none.
 */
namespace Tonewheel.Ride;

public sealed class DriveAnimations : Component
{
    public List<AnimationClip> Clips = [];

    public AnimationClip FindClip(string name) =>
        Clips.Find(clip => clip.Name == name) ?? throw new KeyNotFoundException("找不到驾驶动画:" + name);
}
