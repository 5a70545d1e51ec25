/*
 * Plans the mines of a whole level at load and plants them group by group during the ride.
 * OnInitialize builds the pool and fills AttackActions through CreateAttackActions, which asks
 * CanPlant for a free lane on each beat. RunAttackBehaviour has to be called again and again with
 * the follow time, as it plants at most one group per call. Each mine then looks after itself
 * until it returns to the pool.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>Plants groups of mines ahead, each beside the note of its beat.</summary>
public sealed class LandMineAttack : BossAttack
{
    /// <summary>One group: the song second and the lane of each mine. It is due by its first.</summary>
    public sealed record AttackActionData(float TriggerTime, List<float> ClipTimes, List<float> XOffsets);

    public SceneObject Bullet = null!;
    public MonoPool Pool = null!;
    public ParticleSystem SpellFx = null!;
    public Queue<AttackActionData> AttackActions = null!;

    public static float PlantEarly => GameConfig.BossLandMineAttackConfig.PlantEarly;
    public static float LiftTime => GameConfig.BossLandMineAttackConfig.LiftTime;
    public static float PlantTimeLength => GameConfig.BossLandMineAttackConfig.PlantTimeLength;
    public bool HasPrefab => Bullet is not null;

    /// <summary>
    /// Takes milliseconds and returns seconds. The beats must be ascending, and the queue is empty
    /// afterwards.
    /// </summary>
    public static List<AttackActionData> CreateAttackActions(float nextMs, float disappearMs, float minIntervalMs, Queue<float> used,
        Dictionary<float, ToneLightElementData> lights, Dictionary<float, ToneObstacleElementData> obstacles)
    {
        var groups = new List<AttackActionData>();
        while (used.TryDequeue(out float first))
        {
            // A beat with no free lane leaves nextMs as it was, so the very next beat may still
            // open a group.
            if (first < nextMs || first >= disappearMs || !CanPlant(first, lights, obstacles, out float lane))
                continue;
            var group = new AttackActionData(first * 0.001f, [first * 0.001f], [lane]);
            // With a first beat at 10000 and a PlantTimeLength of 1 s, beats below 11000 join the
            // group. Only the opening beat is compared with disappearMs.
            while (used.TryPeek(out float time) && time < first + PlantTimeLength * 1000)
            {
                // The beat is consumed even when no mine fits, so it cannot open a group of its
                // own later.
                if (!CanPlant(used.Dequeue(), lights, obstacles, out lane))
                    continue;
                group.ClipTimes.Add(time * 0.001f);
                group.XOffsets.Add(lane);
            }

            // The interval runs from the group's first beat, not its last mine: after 10000 with
            // an interval of 3000, the next group opens at 13000 or later.
            nextMs = first + minIntervalMs;
            groups.Add(group);
        }

        return groups;
    }

    /// <summary>
    /// Takes the first lane, in the order that GameConfig yields them, with neither a light nor an
    /// obstacle at this beat. The time must be the exact dictionary key. On false, outOffset is 0
    /// and must not be read as a lane.
    /// </summary>
    public static bool CanPlant(float t, Dictionary<float, ToneLightElementData> lights,
        Dictionary<float, ToneObstacleElementData> obstacles, out float outOffset)
    {
        outOffset = 0;
        var light = lights.GetValueOrDefault(t);
        foreach (float lane in GameConfig.RandomBossAttackXOffsets())
        {
            if (light is { InAir: true })
                return false;
            if (InLane(light?.XOffset, lane) || InLane(obstacles.GetValueOrDefault(t)?.XOffset, lane))
                continue;
            outOffset = lane;
            return true;
        }

        return false;
    }

    public override void RunAttackBehaviour(float followTime, WorldCache cache)
    {
        // The group stays in the queue until it is due: with a trigger time of 12 and a PlantEarly
        // of 2, it is planted once followTime is above 10.
        if (!AttackActions.TryPeek(out var group) || group.TriggerTime >= followTime + PlantEarly)
            return;
        AttackActions.Dequeue();
        SpellFx.Play();
        Sounds.Instance.Play(SoundNames.spell);
        for (int i = 0; i < group.ClipTimes.Count; i++)
        {
            // Each mine is placed at its own second of the song, so the group is spread along the
            // road, and shifted sideways along the road's own right.
            cache.MusicRoad.SampleData.EvaluatePositionRotation(group.ClipTimes[i], out var center, out var rotation);
            var place = center + rotation * Vector3.Right * group.XOffsets[i];
            // The lifetime also counts from the mine's own beat, so later mines of a group stay
            // longer.
            Plant(place, rotation, cache.Character.Transform, group.ClipTimes[i] + LiftTime);
        }
    }

    public void Plant(Vector3 pos, Quaternion q4, Transform fxParent, float deadTime) =>
        GetBulletPoolObject().Play(pos, q4, deadTime, fxParent);

    public LandMinePoolObject GetBulletPoolObject() => (LandMinePoolObject)Pool.GetObjectFromPool();

    protected override void OnInitialize()
    {
        Boss.GetAbility<BossAI>();   // fails at load if nothing would ever run this attack
        Pool = MonoPool.BuildPool(() => Bullet.Instantiate().Get<LandMinePoolObject>()!, false, "MonoPool");
        AttackActions = PlanLevel(CreateAttackActions);
    }
}
