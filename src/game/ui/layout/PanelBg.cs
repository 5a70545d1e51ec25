namespace Tonewheel.UI;

/// <summary>Scales a background to the height of its panel.</summary>
public sealed class PanelBg : Component
{
    protected override void OnCreated() =>
        Transform.LocalScale = new Vector3(Transform.Parent!.Parent!.RectTransform.Height / UIConfig.CANVAS_HEIGHT);
}
