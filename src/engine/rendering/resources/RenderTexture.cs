namespace Tonewheel.Engine;

/// <summary>What a camera draws into in place of the screen. The renderer may hold it at a higher resolution.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, null);
