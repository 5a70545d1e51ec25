/*
 * Builds a pool of tutorial arrows, ten of them loaded ahead, and hands them out. initialize has
 * to run before GetPickTips, because the pool field is null until then.
 */
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>The pool of arrows that point at the tutorial's lights.</summary>
public sealed class TutorialWorkShop : MonoSingleton<TutorialWorkShop>
{
    const int Preloaded = 10;

    public MonoPool PickTIpsPool = null!;

    public void initialize()
    {
        PickTIpsPool =
            MonoPool.BuildPool<TutorialPickTipsPoolObject>(LevelCoreSources.Instance.TutorialPickTips, false, "MonoPool");
        PickTIpsPool.PreLoad(Preloaded);
    }

    public TutorialPickTipsPoolObject? GetPickTips() => PickTIpsPool.GetObjectFromPool() as TutorialPickTipsPoolObject;
}
