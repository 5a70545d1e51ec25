namespace Tonewheel.UI;

/// <summary>An image that keeps its colour in a material of its own once it runs.</summary>
public sealed class UIColorImage : Image
{
    [Transient] OwnColor _own;

    public override Color Color
    {
        get => _own.Get(base.Color);
        set
        {
            if (!_own.TrySet(value))
                base.Color = value;
        }
    }

    protected override Color MeshColor => _own.IsOwn ? Color.White : base.Color;

    protected override void OnEnabled()
    {
        if (!_own.IsOwn)
            Material = _own.Make(Color);
    }
}
