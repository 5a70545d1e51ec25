/*
 * Checks that pools hand out each free object once and that scene pools fill, park and release
 * their objects correctly.
 */
namespace Tonewheel.Tests;

public class PoolTests
{
    [Fact]
    public void An_object_recycled_twice_is_handed_out_once()
    {
        var pool = new Pool(() => new PoolObject());
        var item = pool.GetObjectFromPool();
        item.RecycleToPool();
        // Were this second return accepted, two later callers would share one object.
        item.RecycleToPool();

        Assert.Same(item, pool.GetObjectFromPool());
        Assert.NotSame(item, pool.GetObjectFromPool());
    }

    [Fact]
    public void A_scene_pool_tops_up_parks_and_lets_go() => Isolated.Run(() =>
    {
        var pool = MonoPool.BuildPool(new SceneObject("Item"));
        pool.PreLoad(2);
        pool.PreLoad(5);
        pool.PreLoad(3);
        // PreLoad fills up to a total: 2, then 5, and the request for 3 adds nothing.
        Assert.Equal(5, pool.Transform.Children.Count(child => !child.SceneObject.ActiveSelf));

        var taken = (MonoPoolObject)pool.GetObjectFromPool();
        Assert.Equal((4u, true, null), (taken.InstanceId, taken.SceneObject.ActiveSelf, taken.Transform.Parent));

        // The taken object has no parent, so it outlives the pool, and returning it afterwards
        // must leave it active.
        pool.Dispose(recycleUsingObject: false);
        taken.RecycleToPool();
        Frames.Run();
        Assert.False(pool.IsAlive());
        Assert.True(taken.SceneObject.ActiveInHierarchy);

        var far = MonoPool.BuildPool<UniPoolObject>(new SceneObject("Far"));
        var parked = (UniPoolObject)far.GetObjectFromPool();
        far.RecycleUsingObjects();
        // This kind is parked by moving it far away while it stays active.
        Assert.Equal((true, new Vector3(-10000f)), (parked.SceneObject.ActiveSelf, parked.Transform.Position));
    });
}
