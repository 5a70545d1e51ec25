/*
 * Recolours a graphic from a list of named presets. Callers choose by position; the names play no
 * part in the choice.
 */
namespace Tonewheel.UI;

/// <summary>Switches a graphic between designed colours by index.</summary>
public sealed class GraphicColorSelector : Component
{
    public readonly record struct ColorPreset(string Name, Color Color);

    public Graphic? Graphic;
    public List<ColorPreset> Preset = [];

    public void SetIndex(int index)
    {
        // An index past the end, or a missing graphic, leaves the colour unchanged.
        if (index < Preset.Count && Graphic.IsAlive())
            Graphic.Color = Preset[index].Color;
    }
}
