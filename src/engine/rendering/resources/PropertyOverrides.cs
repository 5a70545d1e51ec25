namespace Tonewheel.Engine;

/// <summary>Values that one renderer uses in place of its material's, without copying the material.</summary>
[Transient]
public sealed class PropertyOverrides : PropertySet
{
    internal void Clear() => RemoveAll();
}
