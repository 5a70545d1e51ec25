/*
 * Sets up one layer's canvas from its CanvasInfo. CreateInstance copies the template and has the
 * builder run OnBuildBindSuccess, which copies the layer's settings onto the Canvas and
 * CanvasScaler. The template must carry both components, because their properties are set at once.
 */
namespace Tonewheel.UI;

public sealed class UICanvas : Component, IBuildBind<CanvasInfo, Camera>
{
    public Canvas Canvas { get; private set; } = null!;
    public CanvasScaler CanvasScaler { get; private set; } = null!;
    public CanvasType CanvasType { get; private set; }

    /// <summary>Opening a panel here closes the layer's other panels.</summary>
    public bool OnlyShowOne { get; private set; } = true;

    public static UICanvas CreateInstance(SceneObject template, CanvasInfo info, Camera camera) =>
        ComponentBuilder.BuildBind<UICanvas, CanvasInfo, Camera>(template.Instantiate(), info, camera);

    public void OnBuildBindSuccess(CanvasInfo info, Camera camera)
    {
        (CanvasType, OnlyShowOne) = (info.CanvasType, info.OnlyShowOne);
        Canvas = Get<Canvas>()!;
        Canvas.Camera = camera;
        Canvas.SortingLayer = info.SortingLayer;
        Canvas.PlaneDistance = info.PlaneDistance;
        CanvasScaler = Get<CanvasScaler>()!;
        // The size is 1080 by 1920 here, because UIManager.CreateCanvas calls SetOtherParam before
        // building.
        CanvasScaler.ReferenceResolution = new Vector2(info.Width, info.Height);
        CanvasScaler.MatchWidthOrHeight = info.MatchWidthOrHeight;
    }
}
