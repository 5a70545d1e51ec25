namespace Tonewheel.UI;

public enum NodeType
{
    None,
    Panel,
    Component,
}

public sealed record NodeData(Component Component, bool NeedExport);

/// <summary>An authoring marker: which of a node's controls its view exposes.</summary>
public sealed class UINode : Component
{
    public NodeType NodeType;
    public List<NodeData> NodeDataList = [];

    public List<Component> GetExportComponents() => [.. NodeDataList.Where(data => data.NeedExport).Select(data => data.Component)];
}
