/*
 * Steers the ride through the Finger, once for each Step of the Driver and just before its frame
 * runs. Steer lists the lateral positions of near dangers, picks a target by mode, and drags by
 * the distance from where the motorbike is already heading. The list is refilled on each call and
 * shared by the helpers, so FindDangers must run before a lane is judged.
 */
namespace Tonewheel.Drive;

public enum RideMode { Idle, Perfect, Crash }

/// <summary>Steers the motorbike by dragging. It reads the road from the game, but has no other way to act on it.</summary>
sealed class Autopilot(Finger finger)
{
    const float Edge = 2.9f;
    const float Clearance = 1.5f;   // a little more than an obstacle or a blast reaches
    const float SpareSeconds = 0.03f;

    static readonly float[] Lanes = [0f, -Edge, Edge];

    readonly List<float> _dangers = [];

    public RideMode Mode { get; set; }

    public void Steer(float frameSeconds)
    {
        if (Mode == RideMode.Idle || !WorldCache.HasInstance || Time.Scale == 0f
            || WorldCache.Instance is not { Moto.MotoMovingX.IsOn: true, ToneTrigger: not null } level)
        {
            finger.Lift();
            return;
        }
        FindDangers(level, frameSeconds + SpareSeconds);
        float x = level.Moto.MotoMovingX.TargetX;
        // Crash aims at the first danger listed and holds its course if there is none. Perfect
        // wants the next light.
        float target = Mode == RideMode.Crash ? _dangers.DefaultIfEmpty(x).First() : SafeLaneNear(NextLight(level) ?? x);
        if (Math.Abs(target - x) > 0.01f)
            Drag(target - x);
    }

    static float? NextLight(WorldCache level)
    {
        foreach (var tone in level.ToneTrigger.TriggerQueue)
        {
            if (tone.Node?.Light is { } light)
                return light.XOffset;
        }
        return null;
    }

    /// <summary>
    /// With a danger at 0 and 0 wanted, both edges are 2.9 away; the sort is stable, so -2.9,
    /// listed first, wins. If no lane is safe, it keeps to the wanted position.
    /// </summary>
    float SafeLaneNear(float wanted) =>
        IsSafe(wanted) ? wanted : Lanes.Where(IsSafe).OrderBy(lane => Math.Abs(lane - wanted)).FirstOrDefault(wanted);

    bool IsSafe(float x) => _dangers.TrueForAll(danger => Math.Abs(danger - x) >= Clearance);

    /// <summary>Lists the lateral positions of all that can hurt within the next few seconds.</summary>
    void FindDangers(WorldCache level, float seconds)
    {
        _dangers.Clear();
        var rider = level.Character;
        foreach (var tone in level.ToneTrigger.TriggerQueue)
        {
            // Tone times are in milliseconds, the rider's in seconds. At 10 s and 60 frames a
            // second, obstacles due before about 10,047 ms count.
            if (tone.Node?.Obstacle is { } obstacle && tone.ToneTime < (rider.FollowTime + seconds) * 1000f)
                _dangers.Add(obstacle.XOffset);
        }
        if (!level.Boss.IsAlive())
            return;

        foreach (var missile in Scenes.FindAll<MissilePoolObject>())
        {
            if (missile.IsPlaying && missile.TimeToLanding < seconds)
                _dangers.Add(rider.Transform.InverseTransformPoint(missile.ControlPoint3.Position).X);
        }
        foreach (var mine in Scenes.FindAll<LandMinePoolObject>())
        {
            var place = rider.Transform.InverseTransformPoint(mine.Transform.Position);
            // Z is measured from the rider, so this spans 1.5 behind to 1.5 beyond the distance
            // covered in that time.
            if (mine.IsPlaying && place.Z > -Clearance && place.Z < level.MoveSpeed * seconds + Clearance)
                _dangers.Add(place.X);
        }
    }

    void Drag(float units)
    {
        // The finger stays down from frame to frame, so it is pressed only once per drag.
        if (!finger.IsDown)
        {
            if (Nodes.TapPoint("InputView") is not { } start)
                return;
            finger.Press(start);
        }
        // Turns road units into pixels: if the full width stands for 5.8 units, a shift of 2.9
        // moves the finger half the screen.
        float unitsAcross = Maths.Lerp(GameConfig.SENSITIVE_RANGE.X, GameConfig.SENSITIVE_RANGE.Y, PlayerPrefData.Sensitive);
        finger.MoveTo(finger.Position + new Vector2(units / unitsAcross * Screen.Width, 0f));
    }
}
