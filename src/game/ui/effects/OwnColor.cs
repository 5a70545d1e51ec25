namespace Tonewheel.UI;

/// <summary>
/// A graphic's colour that moves into a material of its own once the graphic runs, so that a tween of the material
/// recolours that graphic alone. Hold it as a transient field: a copy makes its own material.
/// </summary>
public struct OwnColor
{
    Material? _material;

    public readonly bool IsOwn => _material is not null;

    public readonly Color Get(Color drawn) => _material?.Color ?? drawn;

    /// <summary>False before the material is made, when the graphic's own colour is to be set instead.</summary>
    public readonly bool TrySet(Color value)
    {
        if (_material is null)
            return false;
        _material.Color = value;
        return true;
    }

    public Material Make(Color color) => _material = new Material(Shader.Interface) { Color = color };
}
