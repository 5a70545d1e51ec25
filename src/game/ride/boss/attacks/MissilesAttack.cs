/*
 * Plans the missile strikes of a whole level at load and launches each one early enough to land on
 * its beat. OnInitialize builds the pool, then AttackActions with the landing times, then
 * LockedAction with earlier times derived from them. RunAttackBehaviour has to be called again and
 * again with the follow time, and passes a strike that is due to Shoot. Shoot warns the lane and
 * launches the missile through Warn and Launch, which an override can use for several lanes.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>Marks a lane and lands a missile on it on a beat, never in the lane of that beat's note.</summary>
public class MissilesAttack : BossAttack
{
    internal const int Preloaded = 10;

    /// <summary>When the missiles land, in song seconds, and the lanes that they may strike, best first.</summary>
    public sealed record AttackActionData(float TriggerTime, List<float> XOffsets);

    public readonly record struct XOffsetPriority(float Offset, int Priority);

    public Transform ShootPoint = null!;
    public SceneObject MissilePrefab = null!;
    public MonoPool Pool = null!;
    public Queue<AttackActionData> AttackActions = null!;
    public Queue<float> LockedAction = null!;

    /// <summary>
    /// The time from launch to landing. Warning and missile start together, so with a warning of
    /// 0.5 s and a flight of 1 s the missile is in the air for 1.5 s.
    /// </summary>
    public static float AttackDuration =>
        GameConfig.BossMissileAttackConfig.WarnDuration + GameConfig.BossMissileAttackConfig.FlyDuration;
    public static float WarnOffsetTime => AttackDuration;
    /// <summary>
    /// Negative, to be added to a landing time: with durations of 0.5, 1 and 0.5 s, a landing at 30
    /// gives 28.
    /// </summary>
    public static float LockedTargetOffsetTime => -(AttackDuration + GameConfig.BossMissileAttackConfig.LockedTargetDuration);
    public bool HasPrefab => MissilePrefab is not null;

    public static List<AttackActionData> CreateAttackActions(float nextMs, float endMs, float minIntervalMs, Queue<float> used,
        Dictionary<float, ToneLightElementData> lights, Dictionary<float, ToneObstacleElementData> obstacles)
    {
        var actions = new List<AttackActionData>();
        while (used.TryDequeue(out float key))
        {
            if (key < nextMs || key >= endMs)
                continue;
            float? light = lights.GetValueOrDefault(key)?.XOffset, obstacle = obstacles.GetValueOrDefault(key)?.XOffset;
            // A light's lane is dropped, while an obstacle's lane stays but goes last. The sort is
            // stable, so the random order holds among equals: lanes 2, -2, 0 with a light at 0 and
            // an obstacle at 2 become -2, 2.
            List<float> lanes =
            [
                .. GameConfig.RandomBossAttackXOffsets()
                    .Where(lane => !InLane(light, lane))
                    .Select(lane => new XOffsetPriority(lane, InLane(obstacle, lane) ? 1 : 0))
                    .OrderBy(candidate => candidate.Priority)
                    .Select(candidate => candidate.Offset),
            ];
            // The beat is passed over without moving nextMs, so the next one may be used instead.
            if (lanes.Count == 0)
                continue;
            actions.Add(new AttackActionData(key * 0.001f, lanes));
            nextMs = key + minIntervalMs;
        }

        return actions;
    }

    public override void RunAttackBehaviour(float followTime, WorldCache cache)
    {
        if (LockedAction.TryPeek(out float locked) && followTime > locked)
            LockedAction.Dequeue();
        // With a landing at 30 and an AttackDuration of 1.5, the launch comes once followTime is
        // above 28.5.
        if (!AttackActions.TryPeek(out var action) || action.TriggerTime >= followTime + AttackDuration)
            return;
        AttackActions.Dequeue();
        // The road is sampled where the rider is now, not where he will be at the landing, because
        // the target point travels with him during the flight.
        cache.MusicRoad.SampleData.EvaluatePositionRotation(followTime, out var center, out var rotation);
        // A launch at 28.52 instead of 28.5 gives 30 - 30.02 = -0.02, so the missile still lands
        // on the beat.
        Shoot(center, rotation, cache.Character.Transform, action.TriggerTime - (followTime + AttackDuration), action);
    }

    /// <summary>`fixTime` is negative: it shortens the flight by as much as the launch is late.</summary>
    public virtual void Shoot(Vector3 roadCenter, Quaternion roadQ4, Transform parent, float fixTime, AttackActionData data)
    {
        // The planner keeps no beat without a lane, so there is a first one.
        float lane = data.XOffsets[0];
        Warn(lane, parent);
        Sounds.Instance.Play(SoundNames.missile_shoot);
        Launch(ShootPoint, roadCenter + roadQ4 * Vector3.Right * lane, parent, fixTime);
    }

    protected override void OnInitialize()
    {
        Pool = MonoPool.BuildPool(() => MissilePrefab.Instantiate().Get<MissilePoolObject>()!, false, "MonoPool");
        Pool.PreLoad(Preloaded);
        AttackActions = PlanLevel(CreateAttackActions);
        // Needs the finished plan, and keeps its order.
        LockedAction = new Queue<float>(AttackActions.Select(action => action.TriggerTime + LockedTargetOffsetTime));
        Log.Info($"攻击行为：{AttackActions.Count}");
    }

    protected static void Warn(float lane, Transform parent)
    {
        var warning = WarnManger.Instance.GetRoadWarnPoolObject();
        warning.Transform.MountOn(parent);
        // The strip's top layer reaches full width after this time, which is when the missile
        // lands.
        warning.WarnDuration = WarnOffsetTime;
        warning.Play(lane);
    }

    protected void Launch(Transform launcher, Vector3 hitPoint, Transform parent, float fixTime)
    {
        var missile = (MissilePoolObject)Pool.GetObjectFromPool();
        missile.Transform.MountOn(parent);
        missile.Play(launcher, hitPoint, AttackDuration, fixTime);
    }
}
