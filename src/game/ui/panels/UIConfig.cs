/*
 * Defines the interface's layers and the names and sizes used to build them. UIManager.Initialize
 * walks CanvasInfos and makes one canvas per entry. The canvas names and the three name constants
 * are keys into UIDatabase.Basic, so they must match the entries there.
 */
using Tonewheel.Framework;

namespace Tonewheel.UI;

/// <summary>The interface's layers, bottom to top. Views are made on <see cref="Cache"/> and then moved.</summary>
public enum CanvasType
{
    Cache,
    Low,
    Mid,
    Height,
    Top,
    Notice,
}

public sealed record CanvasInfo(CanvasType CanvasType, int PlaneDistance, string SortingLayer, string CanvasName, bool OnlyShowOne = true)
{
    /// <summary>
    /// These defaults give way to the CANVAS_ constants when UIManager.CreateCanvas calls
    /// SetOtherParam.
    /// </summary>
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public float MatchWidthOrHeight { get; private set; }

    public void SetOtherParam(int width, int height, float matchWidthOrHeight) =>
        (Width, Height, MatchWidthOrHeight) = (width, height, matchWidthOrHeight);
}

public static class UIConfig
{
    public const int CANVAS_WIDTH = 1080;
    public const int CANVAS_HEIGHT = 1920;
    public const float MATCH_WIDTH_OR_HEIGHT = 0f;
    public const string UI_CAMERA_NAME = "UICamera";
    public const string EVENT_SYSTEM_NAME = "EventSystem";
    public const string LOADING_UI_TIPS_NAME = "UILoadingTips";

    /// <summary>
    /// Distances fall from 600 to 100, so a higher layer lies nearer the camera. A repeated
    /// CanvasType makes CreateCanvas throw.
    /// </summary>
    public static readonly CanvasInfo[] CanvasInfos =
    [
        new(CanvasType.Cache, 600, SortingLayers.Defualt, "Canvas_Cache"),
        new(CanvasType.Low, 500, SortingLayers.UILow, "Canvas_Low"),
        new(CanvasType.Mid, 400, SortingLayers.UIMid, "Canvas_Mid"),
        new(CanvasType.Height, 300, SortingLayers.UIHeight, "Canvas_Height"),
        new(CanvasType.Top, 200, SortingLayers.UITop, "Canvas_Top"),
        new(CanvasType.Notice, 100, SortingLayers.UINotice, "Canvas_Notice", OnlyShowOne: false),
    ];
}
