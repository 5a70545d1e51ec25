/*
 * Creates and hands out pooled effects, keyed by their id in the effect table, and the carriers
 * that move effects along the road. Initialize builds and preloads the pools, so it must run
 * before any of the getters. Callers get an effect from here and may mount it on a carrier from
 * GetFollowSupporter, which returns both when it is done.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>The level's effects: one pool for each row of the effect table.</summary>
public sealed class FxManager : MonoSingleton<FxManager>
{
    const int PreloadedCarriers = 30;

    public PoolGroup<int> FxPools = new();
    public MonoPool FollowRoadSupporterPool = null!;

    public void Initialize(GameObjectDatabase database)
    {
        foreach (var row in TableTool.Tables.vfx.Data)
        {
            // The pool keeps this function to make its objects, so each one is a fresh instance of
            // the row's template, already initialized.
            var pool = MonoPool.BuildPool(() => Create(database.Get(row.loadPath), row), false, "MonoPool");
            pool.PreLoad(row.preloadCount);
            FxPools.AddPool(row.id, pool);
        }

        FollowRoadSupporterPool = MonoPool.BuildPool<FollowRoadFxSupporter>(new SceneObject("FollowRoadFxSupporter"), false, "MonoPool");
        FollowRoadSupporterPool.PreLoad(PreloadedCarriers);
    }

    /// <summary>
    /// The cast holds because Create makes nothing but FxPoolObject and types derived from it.
    /// </summary>
    public FxPoolObject GetFxPoolObject(int id) => (FxPoolObject)FxPools.GetPoolObjectFromPool(id);

    /// <summary>Null when the table does not make that effect a tone effect.</summary>
    public ToneFxPoolObject? GetToneFxPoolObject(int id) => FxPools.GetPoolObjectFromPool(id) as ToneFxPoolObject;

    public FollowRoadFxSupporter GetFollowSupporter() => (FollowRoadFxSupporter)FollowRoadSupporterPool.GetObjectFromPool();

    static FxPoolObject Create(SceneObject template, TableDataVfx row)
    {
        var fx = row._vfxType._Enum switch
        {
            EnumVfxType.Default => template.Instantiate().Add<FxPoolObject>(),
            EnumVfxType.ToneFx => template.Instantiate().Add<ToneFxPoolObject>(),
            _ => throw new ArgumentOutOfRangeException(nameof(row)),
        };
        fx.Initialize(row);
        return fx;
    }
}
