/*
 * Gathers the effects that several tones set off when hit. The rim and road flashes go out as
 * events, while the trail is taken from FxManager and sent along the road from the rider's present
 * time. The rider is read from WorldCache at each call, so the character must exist by then.
 */
using Tonewheel.Data;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>
/// The values are weights: Vibrate divides them by Heavy, so Light gives about 0.33, Medium 0.67
/// and Heavy 1.
/// </summary>
enum Haptic { Light = 1, Medium, Heavy }

/// <summary>The answers to a hit that several kinds of tone share.</summary>
static class ToneFeedback
{
    const float ImpactSeconds = 0.04f;
    const float RaceSpeed = 2.5f;   // times the rider's
    const float RaceSeconds = 3f;

    public static bool RiderIsJumping => Rider.Moto.MotoJump.IsJumping;

    static Character Rider => WorldCache.Instance.Character;

    public static void Vibrate(Haptic kind)
    {
        if (PlayerPrefData.VibrationIsOn)
            Device.Vibrate((int)kind / (float)Haptic.Heavy, ImpactSeconds);
    }

    public static void FlashRim() => EventCenter.Instance.Notice(EventID.PlayRimEffect, null);

    /// <summary>By default the sheet of light races away up the road.</summary>
    public static void FlashRoad(RoadPlaneTextureType texture, float timeScale = RaceSpeed, float duration = RaceSeconds) =>
        EventCenter.Instance.Notice(
            EventID.PlayRoadFollowPlaneEffect,
            new PlayRoadFollowPlaneEffectMsg(GameConfig.ROAD_FOLLOW_PLANE_LENGTH, GameConfig.ROAD_FOLLOW_PLANE_WIDTH,
                Rider.FollowTime, timeScale, duration, texture));

    public static void SendTrail(int fxId)
    {
        FxPoolObject trail = FxManager.Instance.GetFxPoolObject(fxId);
        // Shares its speed and duration with FlashRoad's defaults, so a change to either constant
        // reaches both the trail and the sheet of light.
        FxManager.Instance.GetFollowSupporter().Follow(Rider.FollowTime, Rider.MusicRoad, RaceSeconds, trail, RaceSpeed);
    }
}
