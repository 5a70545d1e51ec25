namespace Tonewheel.Level;

/// <summary>A class, so that the judge sees what a listener sets.</summary>
public sealed class BeforeLightToneOnMissData(ToneLightPoolObject light)
{
    public readonly ToneLightPoolObject Light = light;

    /// <summary>Set this to turn the miss into a Perfect.</summary>
    public bool ModifyToPrefect;
}

public readonly record struct BeforeLightToneOnMissDataMessage(BeforeLightToneOnMissData MissData);

public readonly record struct OnPickToneSuccessMessage(IGetEnergyCubePickPoint? PickPoint);

public readonly record struct OnObstacleAppearMessage(ToneObstaclePoolObject Obstacle);

public readonly record struct OnObstacleDisappearMessage(ToneObstaclePoolObject Obstacle);

/// <summary>Asks for a jump of <c>Duration</c> milliseconds over <c>Distance</c> road units.</summary>
public readonly record struct OnTriggerPlatformMsg(float Duration, float Distance, bool IsHigh, float Speed);
