/*
 * Translates between named presets and the anchor and pivot vectors of a rectangle. Points holds
 * nine positions, and a preset's number is its index there, so reordering either side breaks both
 * directions. AnchorsOf adds the stretch presets, and the getters search the same data backwards
 * by exact equality.
 */
namespace Tonewheel.UI;

public static class RectTransformExtensions
{
    /// <summary>
    /// Static initialisers run in textual order, so these three lines must stay above Points, which
    /// copies them.
    /// </summary>
    public static readonly Vector2 vTopLeft = Align.TopLeft, vTopCenter = Align.Top, vTopRight = Align.TopRight;
    public static readonly Vector2 vMidLeft = Align.Left, vMidCenter = Align.Center, vMidRight = Align.Right;
    public static readonly Vector2 vBottomLeft = Align.BottomLeft, vBottomCenter = Align.Bottom, vBottomRight = Align.BottomRight;

    // In the order of both enumerations.
    static readonly Vector2[] Points =
        [vTopLeft, vTopCenter, vTopRight, vMidLeft, vMidCenter, vMidRight, vBottomLeft, vBottomCenter, vBottomRight];

    public static void SetAnchor(this RectTransform source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        // An undefined preset has no anchors: the offset is still applied, but the anchors are not
        // set.
        if (AnchorsOf(allign) is var (min, max))
            source.SetAnchors(min, max);
    }

    /// <summary>
    /// MiddleCenter is also the answer when nothing matches, so it does not prove that the node is
    /// centred.
    /// </summary>
    public static AnchorPresets GetAnchorPresets(this RectTransform source) => Enum.GetValues<AnchorPresets>()
        .FirstOrDefault(preset => AnchorsOf(preset) == (source.AnchorMin, source.AnchorMax), AnchorPresets.MiddleCenter);

    public static void SetPivot(this RectTransform source, PivotPresets preset)
    {
        // Without this test an undefined number could index past the nine points.
        if (Enum.IsDefined(preset))
            source.Pivot = Points[(int)preset];
    }

    public static PivotPresets GetPivotPresets(this RectTransform source) =>
        Array.IndexOf(Points, source.Pivot) is >= 0 and var index ? (PivotPresets)index : PivotPresets.MiddleCenter;

    static (Vector2 Min, Vector2 Max)? AnchorsOf(AnchorPresets preset) => preset switch
    {
        >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (Points[(int)preset], Points[(int)preset]),
        AnchorPresets.VertStretchLeft => (vBottomLeft, vTopLeft),
        AnchorPresets.VertStretchRight => (vBottomRight, vTopRight),
        AnchorPresets.VertStretchCenter => (vBottomCenter, vTopCenter),
        AnchorPresets.HorStretchTop => (vTopLeft, vTopRight),
        AnchorPresets.HorStretchMiddle => (vMidLeft, vMidRight),
        AnchorPresets.HorStretchBottom => (vBottomLeft, vBottomRight),
        AnchorPresets.StretchAll => (vBottomLeft, vTopRight),
        _ => null,
    };
}
