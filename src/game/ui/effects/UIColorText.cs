namespace Tonewheel.UI;

/// <summary>A label that keeps its colour in a material of its own once it runs.</summary>
public sealed class UIColorText : Label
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

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_hadCreateMat)
            (Material, base.Color, _hadCreateMat) = (new Material(Shader.Interface) { Color = Color }, Color.White, true);
    }
}
