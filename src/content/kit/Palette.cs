/*
 * Holds the colours that the moods, the effects and the icon painter share, so changing one shifts
 * the look of all three where they use it.
 */
namespace Tonewheel.Content;

/// <summary>The colours of the world. Acid is for danger alone.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex("#0b0620");
    public static readonly Color Indigo = Color.Hex("#2a1173");
    public static readonly Color Violet = Color.Hex("#7b3cff");
    /// <summary>
    /// Portrait adds a little of this to the lit side of every model.
    /// </summary>
    public static readonly Color Lilac = Color.Hex("#a996ff");
    public static readonly Color Magenta = Color.Hex("#ff17d6");
    /// <summary>
    /// The main colour of the calm mood, with Magenta as its accent; the two also tint the rim
    /// light in Portrait.
    /// </summary>
    public static readonly Color Cyan = Color.Hex("#22e6ff");
    public static readonly Color Mint = Color.Hex("#5cffc9");
    public static readonly Color Ice = Color.Hex("#e4ecff");
    public static readonly Color Gold = Color.Hex("#f4c33c");
    /// <summary>
    /// The main colour of the climax, with Red as its accent.
    /// </summary>
    public static readonly Color Amber = Color.Hex("#ffab24");
    public static readonly Color Orange = Color.Hex("#ff6a35");
    public static readonly Color Red = Color.Hex("#ff2f45");
    public static readonly Color Acid = Color.Hex("#b6ff1f");

    public static readonly Color Rubber = Color.Hex("#15121f");
    public static readonly Color Carbon = Color.Hex("#242038");
    public static readonly Color Steel = Color.Hex("#55527a");
    public static readonly Color Chrome = Color.Hex("#b9bfe0");
    public static readonly Color Cobalt = Color.Hex("#2f6bff");
    public static readonly Color Crimson = Color.Hex("#e3203f");
    public static readonly Color Bone = Color.Hex("#f3ead8");
}
