/*
 * Holds four float channels and does its arithmetic on them together by way of Vector4. The
 * operators clamp nothing, so sums and products may leave 0..1, alpha included. Text is read by
 * TryParse, which reports failure, or through Hex, which throws instead.
 */
using System.Globalization;

namespace Tonewheel.Engine;

/// <summary>A colour as the screen shows it, with straight alpha. Channels may pass 1 where light is meant.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    internal static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Yellow = new(1f, 1f, 0f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Hex(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA in hexadecimal, with or without a leading "#".</summary>
    internal static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves white in the out parameter too.
        color = White;
        if (text.StartsWith('#'))
            text = text[1..];
        if (text.Length is not (3 or 4 or 6 or 8))
            return false;

        int digits = text.Length > 4 ? 2 : 1;
        // Starting from ones leaves alpha at 1 when the text has only three channels.
        Vector4 channels = Vector4.One;
        for (int i = 0; i * digits < text.Length; i++)
        {
            // This style admits hex digits only, so a sign or a space fails the parse.
            if (!int.TryParse(text.Slice(i * digits, digits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int value))
                return false;
            // Dividing by the largest value the digits can hold makes short and long forms agree:
            // "8" gives 8/15 and "88" gives 136/255, both about 0.533.
            channels[i] = value / (digits == 2 ? 255f : 15f);
        }
        color = FromVector(channels);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A t outside 0..1 runs past the ends: from 0 to 1, t = 1.5 gives 1.5.
    /// </summary>
    internal static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => FromVector(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Alpha is multiplied too, whereas Scaled leaves it alone.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public readonly Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
