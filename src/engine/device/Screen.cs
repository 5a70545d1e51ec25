namespace Tonewheel.Engine;

/// <summary>The 9:16 picture in pixels, without the window's bars. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0f, 0f, Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
