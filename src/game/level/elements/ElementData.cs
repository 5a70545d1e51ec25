/*
 * Defines the records behind the level's timeline, one class for each kind of tone. Each concrete
 * class hands its fixed ElementType to the shared base, so a record's kind cannot change after
 * construction.
 */
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>Something that the rider meets, with its pose in the world.</summary>
public abstract class ElementData
{
    public JsonVector3 Position = new(0, 0, 0);
    /// <summary>
    /// The default is the identity rotation.
    /// </summary>
    public JsonVector4 Rotation = new(0, 0, 0, 1);

    public abstract ElementType ElementType { get; }
}

public abstract class BaseToneElementData(ElementType type) : ElementData
{
    /// <summary>Milliseconds from the start of the song.</summary>
    public float ToneTime;

    public override ElementType ElementType => type;
}

public sealed class ToneLightElementData() : BaseToneElementData(ElementType.ToneLight)
{
    public float XOffset;
    /// <summary>
    /// Obstacles are placed only beside lights for which this is false.
    /// </summary>
    public bool InAir;
}

public sealed class ToneHeavyElementData() : BaseToneElementData(ElementType.ToneHeavy);

public sealed class ToneRushElementData() : BaseToneElementData(ElementType.Rush);

public sealed class ToneHighElementData() : BaseToneElementData(ElementType.ToneHigh)
{
    public bool IsOn;
}

public sealed class TonePlatformElementData() : BaseToneElementData(ElementType.TonePlatform)
{
    public float Distance;
    public bool IsHigh;
    public float Duration;

    /// <summary>
    /// Duration is added to ToneTime, so it must be in milliseconds too.
    /// </summary>
    public float EndTime => ToneTime + Duration;
}

public sealed class ToneObstacleElementData() : BaseToneElementData(ElementType.Obstacle)
{
    public float XOffset;
}
