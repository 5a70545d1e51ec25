/*
 * Runs the intro ride and joins it to the level. Initialize builds the road pool and mounts the
 * character on Player, SwitchOn starts the ride, and OnFrame moves Player forward, laying road
 * ahead and recycling it behind. StopCg lifts the nearby road and the rider to the level, and the
 * lifted road is recycled as the character leaves it behind. Segments wait in two queues, both in
 * order of rising z, which the recycling depends on.
 */
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>The intro: an endless straight road far below the level, ridden until the first touch.</summary>
public sealed class EntryCg : Component
{
    public float CameraViewDistance = 600;
    public float ZProcess;
    public float YOffset = -20000;
    public Transform Player = null!;
    public float MovingSpeed = 100;
    public float MaxSpeed;
    public bool IsOn;

    /// <summary>Its mesh reaches backwards from its pivot, so that the last one laid ends where the level's road begins.</summary>
    public SceneObject RoadPrefab = null!;
    public float RoadLength;
    public MonoPool RoadPool = null!;
    public Queue<MonoPoolObject> RoadQueue = [];
    public float RoadGenerateZValue;
    public float TotalWeight;
    public CameraViews CameraViews = null!;
    public Transform CameraViewRoot = null!;
    public int StartViewIndex;
    public Character Character = null!;

    /// <summary>The stretch around the rider that is carried up to the level.</summary>
    public float Left = -600, Right = 200;

    readonly Queue<MonoPoolObject> _connectionRoadQueue = [];
    /// <summary>
    /// Kept apart from IsOn, because the lifted road is cleared after the intro has ended.
    /// </summary>
    bool _openConnectionRoadRecycle;

    public void Initialize(float maxSpeed, Character character, FollowCamera camera, RoadMeshSetting roadStyle)
    {
        MovingSpeed = MaxSpeed = maxSpeed;
        Character = character;
        RoadPool = MonoPool.BuildPool(() =>
        {
            var segment = RoadPrefab.Instantiate();
            segment.GetBelow<MeshRenderer>()!.SharedMaterial = roadStyle.RoadMatBlue;
            return segment.Add<MonoPoolObject>();
        }, false, "MonoPool");

        ZProcess = TotalWeight = 0;
        Player = SceneObject.Spawn("entryCg").Transform;
        character.Transform.MountOn(Player);
        CameraViewRoot.MountOn(Player);
        CameraViews.Initialize(camera.Transform);
        LayRoadUpTo(CameraViewDistance);
    }

    public void SwitchOn()
    {
        IsOn = true;
        Player.SetPositionAndRotation(new Vector3(0, YOffset, 0), Quaternion.Identity);
        OnTryMotor();
        CameraViews.SwitchOn();
    }

    public void SwitchOff()
    {
        CameraViews.SwitchOff();
        IsOn = false;
    }

    public void StopCg()
    {
        // Has to come first: it takes the nearby segments out of RoadQueue, and the infinite limit
        // below recycles what is left there.
        BuildConnectionRoad();
        CameraViews.SetView(StartViewIndex, lerp: false);
        CameraViews.CloseCurtain(tween: true);
        RecycleBehind(RoadQueue, float.PositiveInfinity);
        EnableConnectionRoadRecycle();
    }

    /// <summary>Sets the motorbike and its rider cruising.</summary>
    public void OnTryMotor()
    {
        var moto = Character.Moto;
        moto.MotoEngine.SyncBPMPercent(Maths.InverseLerp(0, MaxSpeed, MovingSpeed));
        moto.MotoWheel.Speed = MovingSpeed;
        moto.MotoVfx.PlayFx();
        Character.Role.AnimController.Driving();
    }

    public void EnableConnectionRoadRecycle() => _openConnectionRoadRecycle = true;

    protected override void OnFrame()
    {
        if (IsOn)
        {
            ZProcess += Time.Delta * MovingSpeed;
            LayRoadUpTo(ZProcess + CameraViewDistance);
            RecycleBehind(RoadQueue, ZProcess - CameraViewDistance);
            Player.SetPositionAndRotation(new Vector3(0, YOffset, ZProcess), Quaternion.Identity);
        }

        if (_openConnectionRoadRecycle)
        {
            RecycleBehind(_connectionRoadQueue, Character.Transform.Position.Z - CameraViewDistance);
            // Turns itself off when the last lifted segment has gone back to the pool.
            _openConnectionRoadRecycle = _connectionRoadQueue.Count > 0;
        }
    }

    void LayRoadUpTo(float z)
    {
        // RoadLength must be above zero, or this would not end. From 0, with a length of 100 and a
        // limit of 600, it lays six segments, at 0 to 500.
        for (; RoadGenerateZValue < z; RoadGenerateZValue += RoadLength)
        {
            var segment = (MonoPoolObject)RoadPool.GetObjectFromPool();
            segment.Transform.SetPositionAndRotation(new Vector3(0, YOffset, RoadGenerateZValue), Quaternion.Identity);
            RoadQueue.Enqueue(segment);
        }
    }

    static void RecycleBehind(Queue<MonoPoolObject> road, float z)
    {
        while (road.TryPeek(out var segment) && segment.Transform.Position.Z < z)
            road.Dequeue().RecycleToPool();
    }

    /// <summary>Moves the rider and the road around them, as one, to just before the start of the level's road.</summary>
    void BuildConnectionRoad()
    {
        var connection = SceneObject.Spawn("Connection Road").Transform;
        // Placed at the rider, so that a segment's local z becomes its distance from them.
        connection.Position = new Vector3(0, YOffset, ZProcess);
        float offset = 0;
        while (RoadQueue.TryPeek(out var segment))
        {
            float z = segment.Transform.Position.Z;
            // With the rider at 1000 and the default Left and Right, this takes segments from 400
            // up to but not including 1200.
            if (z < ZProcess + Left || z >= ZProcess + Right)
                break;
            offset = z - ZProcess;
            segment.Transform.SetParent(connection);
            _connectionRoadQueue.Enqueue(RoadQueue.Dequeue());
        }

        // Turned off before the move, or the next OnFrame would put Player back on the low road.
        SwitchOff();
        // Brings the pivot of the last segment taken to z 0. In the case above, with segments 100
        // apart, the last one is at 1100, offset is 100, and both the connection and the rider go
        // to -100.
        connection.Position = new Vector3(0, 0, -offset);
        Player.SetPositionAndRotation(connection.Position, Quaternion.Identity);
    }
}
