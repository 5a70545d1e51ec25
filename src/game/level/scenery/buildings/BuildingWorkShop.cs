using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;

namespace Tonewheel.Level;

/// <summary>The home of pools for the building table's rows. Scene scripts keep pools of their own, so these start empty.</summary>
public sealed class BuildingWorkShop : MonoSingleton<BuildingWorkShop>
{
    public const float PRELOAD_FACTOR = 0.4f;
    public const int MIN_COUNT = 1;
    public const int MAX_COUNT = 15;

    public PoolGroup<int>? Pools;

    public void Initialize(GameObjectDatabase database, List<ElementNode> nodes)
    {
        if (ABTest.Instance.rc_is_show_build_model != "N")
            Pools = new PoolGroup<int>();
    }
}

public sealed class InitializeBuildingWorkShopCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache) => NoticeComplete();
}
