namespace Tonewheel.UI;

/// <summary>Makes 3D effects inside the interface sort with the canvas that they lie in.</summary>
public sealed class UISortGroup : Component
{
    public SortingGroup SortingGroup = null!;
    public int SortingOrder;
    public Canvas? BindCanvas;

    [Transient] (Transform? Parent, Transform Root) _sortedUnder;

    public void UpdateSortGroup()
    {
        if (BindCanvas is not { IsRoot: true, OverrideSorting: true })
            BindCanvas = NearestSortingCanvas(Transform);
        if (BindCanvas is not null)
            (SortingGroup.SortingLayer, SortingGroup.SortingOrder) = (BindCanvas.SortingLayer, SortingOrder);
    }

    // The root counts too, since a panel is made under one canvas and then moved to another with everything in it.
    protected override void OnLateFrame()
    {
        if (_sortedUnder == (Transform.Parent, Transform.Root))
            return;
        _sortedUnder = (Transform.Parent, Transform.Root);
        UpdateSortGroup();
    }

    static Canvas? NearestSortingCanvas(Transform? node) => node?.GetAbove<Canvas>() switch
    {
        { IsRoot: false, OverrideSorting: false } nested => NearestSortingCanvas(nested.Transform.Parent),
        var canvas => canvas,
    };
}
