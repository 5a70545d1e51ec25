/*
 * Turns the chart into a queue of planned attacks. A subclass passes its planner to PlanLevel,
 * which gathers the usable beats, works out the boss's time window and hands both over. The queue
 * that comes back is then worked off by the subclass's RunAttackBehaviour against the follow time.
 */
using Tonewheel.Data;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>An attack on the beat, planned from the chart's ground lights and obstacles. Plans count in milliseconds.</summary>
public abstract class BossAttack : BossAbility
{
    const float SameLaneWithin = 0.1f;

    public record struct InputOptions(List<ElementNode> Nodes, float ClipLength);

    protected delegate List<T> Planner<T>(float nextMs, float endMs, float minIntervalMs, Queue<float> used,
        Dictionary<float, ToneLightElementData> lights, Dictionary<float, ToneObstacleElementData> obstacles);

    public abstract void RunAttackBehaviour(float followTime, WorldCache cache);

    public static void StatLightAndObstacleToneTimes(InputOptions options,
        out Dictionary<float, ToneLightElementData> lights, out Dictionary<float, ToneObstacleElementData> obstacles,
        out List<float> times)
    {
        (lights, obstacles) = ([], []);
        foreach (var node in options.Nodes)
        {
            // A light in the air is left out, so it neither makes a beat nor blocks a lane. Of two
            // ground lights at one time, the later node wins.
            if (node is { ElementType: ElementType.ToneLight, Light: { InAir: false } light })
                lights[light.ToneTime] = light;
            if (node is { ElementType: ElementType.Obstacle, Obstacle: { } obstacle })
                obstacles[obstacle.ToneTime] = obstacle;
        }

        // A beat with both a light and an obstacle counts once. The planners go through the times
        // in a single pass and need them ascending.
        times = [.. lights.Keys.Union(obstacles.Keys).Order()];
    }

    protected override void OnInitialize() { }

    /// <summary>Plans over the boss's stay in this level. The first attack comes one interval after it appears.</summary>
    protected static Queue<T> PlanLevel<T>(Planner<T> planner)
    {
        var cache = WorldCache.Instance;
        float length = cache.MusicRoad.ClipLength, intervalMs = GameConfig.GetBossAttackMinIntervalTime() * 1000;
        StatLightAndObstacleToneTimes(new InputOptions(cache.ElementNodes, length), out var lights, out var obstacles, out var times);
        // If the boss appears at 20 s and the interval is 3 s, no attack is planned before 23000
        // ms.
        return new Queue<T>(planner(GameConfig.GetBossAppearTime(length) * 1000 + intervalMs,
            GameConfig.GetBossDisappearTime(length) * 1000, intervalMs, new Queue<float>(times), lights, obstacles));
    }

    /// <summary>
    /// A null offset means no note, which is in no lane.
    /// </summary>
    protected static bool InLane(float? offset, float lane) => offset is { } x && MathF.Abs(x - lane) < SameLaneWithin;
}
