namespace Tonewheel.Engine.UI;

/// <summary>A cut of the interface's type family. Weights run from 100 (thin) over 400 (regular) to 900 (black).</summary>
public readonly record struct FontStyle(int Weight, bool Italic = false)
{
    internal static readonly FontStyle Regular = new(400);
}
