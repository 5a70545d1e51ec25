/*
 * Names the usual places for a rectangle's anchors and pivot. A pivot is a single point, so its
 * list has no stretched forms.
 */
namespace Tonewheel.UI;

public enum AnchorPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,

    /// <summary>Leaves the anchors as they are.</summary>
    BottomStretch,

    VertStretchLeft, VertStretchRight, VertStretchCenter,
    HorStretchTop, HorStretchMiddle, HorStretchBottom,
    StretchAll,
}

public enum PivotPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}
