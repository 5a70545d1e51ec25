/*
 * Initialize builds the pool of click effects and measures the world corners of the camera's view.
 * From then on OnFrame answers a pressed pointer by taking an effect from the pool, placing it
 * between those corners and playing it. Create is what the pool calls to make an instance.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

/// <summary>Shows a spark wherever the screen is touched, in every scene.</summary>
public sealed class ScreenClickVFX : Component
{
    const float SCALE = 0.32f;
    const float Life = 3f;
    const int Preloaded = 5;

    public SceneObject Prefab = null!;
    public MonoPool Pool = null!;
    public Camera Camera = null!;
    public bool IsInitialized;

    public Vector3 LeftTop { get; private set; }
    public Vector3 RightBottom { get; private set; }

    public void Initialize()
    {
        SceneObject.KeepAcrossScenes();
        Pool = MonoPool.BuildPool(Create, true, "MonoPool");
        Pool.PreLoad(Preloaded);
        Pool.Transform.SetParent(Transform);
        // Measured once, so the mapping in OnFrame holds while the camera keeps its pose and view.
        LeftTop = Camera.ViewportToWorld(new Vector3(0, 1, 0));
        RightBottom = Camera.ViewportToWorld(new Vector3(1, 0, 0));
        IsInitialized = true;
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || !Input.PointerPressed)
            return;
        var fx = (ClickFXObject)Pool.GetObjectFromPool();

        // The pool hands it out at the scene's root, where it would die with the scene.
        fx.Transform.SetParent(Transform);
        // A pointer at 480 of a 1920 wide screen gives 0.25, a quarter of the way from LeftTop.X
        // to RightBottom.X. Y is measured from the bottom, hence the swapped corners.
        fx.Transform.Position = new Vector3(
            Maths.Lerp(LeftTop.X, RightBottom.X, Input.PointerPosition.X / Screen.Width),
            Maths.Lerp(RightBottom.Y, LeftTop.Y, Input.PointerPosition.Y / Screen.Height), 0);
        fx.Play(false);
    }

    ClickFXObject Create()
    {
        var instance = Prefab.Instantiate(Transform);
        StaticUtlis.SetLayer(instance, Layers.Overlay);
        instance.Transform.LocalScale = new Vector3(SCALE);
        var fx = instance.Add<ClickFXObject>();
        fx.Initialize(Life, instance.GetBelow<ParticleSystem>()!);
        return fx;
    }
}
