namespace Tonewheel.UI;

/// <summary>An image that keeps its colour in a material of its own once it runs.</summary>
public sealed class UIColorImage : Image
{
    [Transient] bool _hadCreateMat;

    public override Color Color
    {
        get => _hadCreateMat ? Material!.Color : base.Color;
        set
        {
            if (_hadCreateMat)
                Material!.Color = value;
            else
                base.Color = value;
        }
    }

    protected override Color MeshColor => _hadCreateMat ? Color.White : base.Color;

    protected override void OnEnabled()
    {
        if (!_hadCreateMat)
            (Material, _hadCreateMat) = (new Material(Shader.Interface) { Color = Color }, true);
    }
}
