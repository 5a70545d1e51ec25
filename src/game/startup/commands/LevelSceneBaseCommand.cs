using Tonewheel.Level;

namespace Tonewheel.Startup;

/// <summary>A step of loading a level. It finds in the cache what earlier steps made, and leaves its own work there.</summary>
public abstract class LevelSceneBaseCommand : LoadCommand
{
    public WorldCache Cache => WorldCache.Instance;

    protected sealed override void OnExecute() => OnExecute(Cache);

    protected abstract void OnExecute(WorldCache cache);
}
