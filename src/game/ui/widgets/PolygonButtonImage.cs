namespace Tonewheel.UI;

/// <summary>An invisible hit area in the shape of the polygon on its node.</summary>
public sealed class PolygonButtonImage : Image
{
    PolygonArea? areaPolygon;

    PolygonArea Polygon => areaPolygon ??= Get<PolygonArea>()!;

    public override bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) =>
        Polygon.Contains(eventCamera?.ScreenToWorld(screenPoint.WithZ(0f)) ?? screenPoint.WithZ(0f));

    /// <summary>Sizes the rectangle to just enclose the polygon about its centre.</summary>
    public void RectFitPloy() =>
        this.RectTransform.SizeDelta =
            2f * Polygon.Points.Aggregate(Vector2.Zero, (reach, point) => Vector2.Max(reach, Vector2.Abs(point)));

    /// <summary>Leaves the polygon alone to decide hits.</summary>
    public void CloseChildRaycastTarget()
    {
        foreach (var graphic in GetAllBelow<Graphic>())
            graphic.RaycastTarget &= graphic == this;
    }

    protected override void BuildMesh(Mesh mesh, Rect rect, float density) { }
}
