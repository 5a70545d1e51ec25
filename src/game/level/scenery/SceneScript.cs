/*
 * Turns planned building positions into pooled objects as the rider nears them, and returns those
 * objects once passed. A subclass plans rows with CalculateBuildings, sorts them with
 * NearestFirst, then calls StreamIn and StreamOut with the rider's z. StreamIn moves elements from
 * a plan into AppearBuilding, which all rows of a script share, and StreamOut empties it from the
 * front. Initialize must run before any building is created, because it fills the pools.
 */
using Tonewheel.Data;

namespace Tonewheel.Level;

/// <summary>Lays a style's buildings along the road, and streams them in ahead of the rider and out behind.</summary>
public abstract partial class SceneScript : Component, ISceneScript, IHandleEvent
{
    public LevelStyleDatabase StyleDatabase = null!;
    public Queue<BuildingObjectV2> AppearBuilding = new();

    PoolGroup<string> _pools = null!;
    EventListener? _listener;
    SceneScriptHandleEvent? _handleEvent;

    public virtual void Initialize()
    {
        _listener = new EventListener(this, true);
        _handleEvent = new SceneScriptHandleEvent();
        _handleEvent.Initialize(OnHideBuilding, OnRemoveHideBuilding);
        StyleDatabase = WorldCache.Instance.LevelStyle;
        _pools = new PoolGroup<string>();
        // One pool per key of the style, so a building name must be one of these keys.
        foreach (string key in StyleDatabase.Buildings.Keys)
            _pools.AddPool(key, MonoPool.BuildPool<BuildingObjectV2>(GetBuildingSource(key)));
    }

    public virtual void Deploy() { }

    public abstract EventID[] EventList();

    public abstract void HandleEvent(EventID eventId, object? data);

    public SceneObject GetBuildingSource(string key) => StyleDatabase.Buildings.Get(key);

    public BuildingObjectV2 GetBuildingFromPool(string name)
    {
        var building = (BuildingObjectV2)_pools.GetPoolObjectFromPool(name);
        building.Initialize(this);
        return building;
    }

    public BuildingObjectV2 CreateBuilding(BuildingElement element)
    {
        BuildingObjectV2 building = GetBuildingFromPool(element.BuildingName);
        building.Transform.SetPositionAndRotation(element.Pos, element.Rotation);
        return building;
    }

    /// <summary>Plans a row on the centre line: the names in turn, each rolled by that angle more than the last.</summary>
    public static List<BuildingElement> CalculateBuildings(float gap, float angleOffset, string[] names)
    {
        RoadSampleData road = WorldCache.Instance.MusicRoad.SampleData;
        List<BuildingElement> plan = [];
        // The gap is a distance, divided by SpeedRate to give a time on the road. With a gap of
        // 50, a rate of 10 and a 12-second clip, the times are 0, 5 and 10, and 15 ends the loop.
        // The gap must be above zero or the time never advances, and names must not be empty
        // because of the modulo.
        for (int i = 0; i * gap / GameConfig.SpeedRate is var time && time < road.ClipLength; i++)
            plan.Add(OnRoad(names[i % names.Length], time, i * angleOffset));
        return plan;
    }

    protected override void OnDestroyed()
    {
        _handleEvent?.Dispose();
        _handleEvent = null;
        _listener?.Dispose();
    }

    protected static BuildingElement OnRoad(string name, float time, float roll = 0)
    {
        WorldCache.Instance.MusicRoad.SampleData.EvaluatePositionRotation(time, out Vector3 position, out Quaternion rotation);
        // Multiplying on the right rolls the piece about its own forward axis, after the road's
        // rotation has set its direction.
        return new BuildingElement(name, position, rotation * Quaternion.AngleAxis(roll, Vector3.Forward));
    }

    protected static Queue<BuildingElement> NearestFirst(IEnumerable<BuildingElement> plan) =>
        new(plan.OrderBy(element => element.Pos.Z));

    /// <summary>For the pieces that run the road's whole length and are never streamed.</summary>
    protected BuildingObjectV2 CreateAtOrigin(string name) =>
        CreateBuilding(new BuildingElement(name, Vector3.Zero, Quaternion.Identity));

    protected void StreamIn(Queue<BuildingElement> plan, float riderZ)
    {
        // Stops at the first element out of range, which is right only because the plan is sorted
        // by z. One call can bring in several buildings, as the first one does at z = 0.
        while (plan.TryPeek(out BuildingElement? next) && next.Pos.Z < riderZ + GameConfig.ELEMENT_GENERATE_RANGE)
        {
            BuildingObjectV2 building = CreateBuilding(plan.Dequeue());
            building.Appear();
            AppearBuilding.Enqueue(building);
        }
    }

    protected void StreamOut(float riderZ)
    {
        float behind = riderZ + GameConfig.ELEMENT_DISAPPEAR_RANGE;
        // The queue is in order of appearance, and the loop stops at the first building not yet
        // below the limit.
        while (AppearBuilding.TryPeek(out BuildingObjectV2? oldest) && oldest.Transform.Position.Z < behind)
        {
            // The dequeued building is the one just peeked as oldest; it disappears before it goes
            // back to the pool for reuse.
            AppearBuilding.Dequeue().Disappear();
            oldest.RecycleToPool();
        }
    }
}
