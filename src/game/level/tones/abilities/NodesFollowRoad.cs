using Tonewheel.Data;
using Tonewheel.Level;

namespace ToneModule;

/// <summary>Bends a long tone with the road: each part keeps its distance from the tone, along the curve.</summary>
public sealed class NodesFollowRoad : ToneAbility
{
    public readonly record struct NodeData(float OffsetZ, Transform Node);

    public Transform[] Nodes = [];
    public List<NodeData> Data = [];

    public void Load() => Nodes = [.. Transform.Children];

    public override void OnInitialize() =>
        Data = [.. Nodes.Select(node => new NodeData(node.Position.Z - Transform.Position.Z, node))];

    public override void OnAppear()
    {
        RoadSampleData road = WorldCache.Instance.MusicRoad.SampleData;
        foreach (var (offset, node) in Data)
            road.Place(node, Tone.ToneTime * 0.001f + offset / GameConfig.SpeedRate);
    }
}
