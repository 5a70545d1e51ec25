namespace Tonewheel.Engine.UI;

/// <summary>Takes its sub-tree out of the hierarchy's drawing order and gives it a place of its own among the canvases.</summary>
public class SortingGroup : Component
{
    static readonly List<SortingGroup> Running = [];
    static readonly List<SortingGroup> Ordered = [];

    /// <summary>The sorting layers from bottom to top. A name that is not listed sorts below them all.</summary>
    public static List<string> Layers { get; } = [];

    public string SortingLayer { get; set; } = "";
    public int SortingOrder { get; set; }

    internal virtual bool SortsAlone => true;

    [field: Transient]
    internal Canvas RootCanvas { get; private set; } = null!;

    (float Camera, int Layer, int Order, float Nearness) Rank =>
        (RootCanvas.Camera?.Depth ?? float.MaxValue, Layers.IndexOf(SortingLayer), SortingOrder, -RootCanvas.PlaneDistance);

    /// <summary>The running groups from bottom to top. The list is used again by the next call.</summary>
    internal static List<SortingGroup> InOrder()
    {
        Ordered.Clear();
        foreach (var group in Running)
        {
            if (!group.SortsAlone || group.GetAbove<Canvas>()?.Root is not { IsRunning: true } root)
                continue;
            group.RootCanvas = root;
            int place = Ordered.Count;
            while (place > 0 && Ordered[place - 1].Rank.CompareTo(group.Rank) > 0)
                place--;
            Ordered.Insert(place, group);
        }

        return Ordered;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
