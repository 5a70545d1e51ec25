/*
 * Chooses which ground lights get an obstacle and in which lane. ObstacleShare works out the share
 * from the difficulty, remote settings and the player's progress; ResolveObstacles then draws that
 * many lights at random and looks for a clear lane for each.
 */
using Tonewheel.Data;
using Tonewheel.Platform;

namespace Tonewheel.Level;

public sealed partial class NoteJsonResolver
{
    /// <summary>Shuffles from the clock, so that the result differs between plays of one song.</summary>
    internal static IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(_ => Rng.Clock.Value);

    /// <summary>
    /// A lane exactly at the trigger size does not count as clear.
    /// </summary>
    internal static bool IsClearOf(ToneLightElementData light, float lane) =>
        Math.Abs(lane - light.XOffset) > GameConfig.TONE_OBSTACLE_TRIGGER_SIZE;

    List<ToneObstacleElementData> ResolveObstacles(List<ToneLightElementData> lights)
    {
        float share = ObstacleShare();
        if (share <= 0)
            return [];

        List<ToneLightElementData> grounded = lights.FindAll(light => !light.InAir);
        double spared = ABTest.Instance.rc_per_obs_show;
        // Keeps the first part of the list free of obstacles, or nothing when the setting is
        // negative.
        int skip = spared >= 0 ? (int)(spared * grounded.Count) : 0;
        // The share counts all ground lights, skipped ones included: with 50 lights, 0.2 spared
        // and a share of 0.3, 15 are drawn from the last 40. The shuffle is then put back into
        // time order.
        var taken = Shuffled(grounded.Skip(skip)).Take((int)(share * grounded.Count)).OrderBy(light => light.ToneTime).ToList();
        int[] drawn = CreateRandomXOffsetIndex(_obstacleLanes.Length, taken.Count);

        List<ToneObstacleElementData> obstacles = [];
        foreach (var (i, light) in taken.Index())
        {
            for (int attempt = 0; attempt < _obstacleLanes.Length; attempt++)
            {
                // Tries every lane once from the drawn one, wrapping round: with three lanes and a
                // draw of 2, the order is 2, 0, 1. If none is clear, the light gets no obstacle.
                float lane = _obstacleLanes[(drawn[i] + attempt) % _obstacleLanes.Length];
                if (!IsClearOf(light, lane))
                    continue;

                obstacles.Add(Place(new ToneObstacleElementData { XOffset = lane }, light.ToneTime, lane, 0));
                break;
            }
        }
        return obstacles;
    }

    /// <summary>The share of the ground lights that get an obstacle beside them.</summary>
    float ObstacleShare()
    {
        float share = GameConfig.DifficultyDictionary[difficultyType];
        if (difficultyType == DifficultyType.Tutorial)
            return share;

        ABTest remote = ABTest.Instance;
        // A value of -1 keeps the difficulty's own share.
        if (remote.rc_splash_hard_obstacle_factor != -1)
            share = remote.rc_splash_hard_obstacle_factor;

        float growth = (float)(remote.rc_difficulty_add_factor * Math.Max(SaveData.GetTotalFinishLevelTimes(), 0));
        share = Maths.Clamp(share + growth, 0, (float)remote.rc_normal_level_max_hard_factor);
        // Set after the clamp, so a boss level ignores both the growth and the maximum.
        if (GameConfig.IsBossLevel(GameConfig.GetCurrentFinishTimes() + 1, out _))
            share = (float)remote.rc_boss_level_hard_factor;

        // Also records the share for tracking, which the tutorial's early return skips.
        return TrackEventManager.DiffFactor = share;
    }
}
