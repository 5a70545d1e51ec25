/*
 * Plays the arrow's animation over a light and switches its shadow on or off. OnPoolObjectInit
 * finds both parts, so it has to run before Show; OnBeforeRecycle stops the animation when the
 * arrow is given back.
 */
namespace Tonewheel.Level;

/// <summary>The arrow over a light in the tutorial.</summary>
public sealed class TutorialPickTipsPoolObject : MonoPoolObject
{
    public const string ANIM_NAME = "Tutorial_PickTips";
    public const string ShadowName = "Tutorial_Arrow_Shadow";

    public ClipPlayer Animation = null!;
    public SceneObject Shadow = null!;

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        Animation = Get<ClipPlayer>()!;
        Shadow = Transform.Find(ShadowName)!.SceneObject;
    }

    public void Show(bool withShadow)
    {
        Animation.Play(ANIM_NAME);
        Shadow.SetActive(withShadow);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        Animation.Stop();
    }
}
