namespace Tonewheel.Engine.UI;

/// <summary>A colour, or a straight blend of two across a rectangle.</summary>
/// <param name="Direction">The way from the first colour to the second, in sides of the rectangle.</param>
public readonly record struct Paint(Color From, Color To, Vector2 Direction)
{
    internal bool IsClear => From.A <= 0f && To.A <= 0f;

    public static implicit operator Paint(Color color) => new(color, color, Vector2.Zero);

    public static Paint Across(Color left, Color right) => new(left, right, Vector2.UnitX);

    public static Paint Down(Color top, Color bottom) => new(top, bottom, -Vector2.UnitY);

    /// <summary>From the top left corner to the bottom right.</summary>
    public static Paint Diagonal(Color from, Color to) => new(from, to, new Vector2(0.5f, -0.5f));

    public Paint WithAlpha(float alpha) => this with { From = From.WithAlpha(alpha), To = To.WithAlpha(alpha) };

    /// <param name="place">In fractions of the rectangle.</param>
    public Color At(Vector2 place) => Color.Lerp(From, To, 0.5f + Vector2.Dot(place - Align.Center, Direction));
}
