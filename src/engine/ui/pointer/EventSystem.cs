namespace Tonewheel.Engine.UI;

/// <summary>The interface's pointer settings. Events are routed with the defaults until one of these is in a scene.</summary>
public sealed class EventSystem : Component
{
    /// <summary>How far a press must move to become a drag, as a share of the picture's width.</summary>
    internal float DragThreshold { get; set; } = PointerRouter.DefaultDragThreshold;

    protected override void OnEnabled() => PointerRouter.DragThreshold = DragThreshold;
}
