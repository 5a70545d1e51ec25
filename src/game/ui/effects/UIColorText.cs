namespace Tonewheel.UI;

/// <summary>A label that keeps its colour in a material of its own once it runs.</summary>
public sealed class UIColorText : Label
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

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_own.IsOwn)
            (Material, base.Color) = (_own.Make(Color), Color.White);
    }
}
