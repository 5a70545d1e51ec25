namespace Tonewheel.UI;

/// <summary>Holds named sets of colours for the graphics below it. It is a record only: neither operation changes anything.</summary>
public sealed class UIColorControl : Component
{
    public sealed record GraphicStatus(Graphic Graphic, Color Color);

    public sealed record GraphicStatusGroup(string Name, List<GraphicStatus> Status);

    public Graphic[] Graphics = [];
    public List<GraphicStatusGroup> Groups = [];

    public void RecordColor() { }

    public void Set(int index) { }
}
