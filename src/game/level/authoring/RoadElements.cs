namespace Tonewheel.Level;

/// <summary>An authored road's elements, by kind.</summary>
public sealed class RoadElements
{
    public List<ToneLightElementData> ToneLightElements = [];
    public List<ToneHeavyElementData> ToneHeavyElements = [];
    public List<ToneHighElementData> ToneHighElements = [];
    public List<TonePlatformElementData> TonePlatformElements = [];
    public List<ToneObstacleElementData> ToneObstacleElements = [];
    public List<ToneRushElementData> ToneRushElements = [];

    /// <summary>Everything but the rush strips, in order along z.</summary>
    public List<ElementNode> CreateTimelineNodes() => ElementNode.Timeline(
        [.. ToneLightElements, .. ToneHeavyElements, .. ToneHighElements, .. TonePlatformElements, .. ToneObstacleElements]);
}
