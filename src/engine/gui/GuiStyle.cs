using Tonewheel.Engine.UI;

namespace Tonewheel.Engine;

public sealed record GuiStyle(float FontSize = 20f)
{
    public Color TextColor { get; init; } = Color.White;
    public Vector2 Alignment { get; init; } = Align.Center;
    public bool Wrap { get; init; }
    public bool RichText { get; init; }

    /// <summary>Behind buttons and fields; plain white unless set.</summary>
    public Texture Background { get; init; } = Texture.White;

    /// <summary>Takes the background's place under the pointer and in focus.</summary>
    public Texture? Highlight { get; init; }
}
