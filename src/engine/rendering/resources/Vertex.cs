namespace Tonewheel.Engine;

/// <param name="Glow">0 is lit by the scene, 1 shines by itself, and more than that blooms hard.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0f)
{
    public Vector3 Position = Position;
    public Vector3 Normal = Normal;
    public Vector2 Uv = Uv;
    public Color Color = Color;
    public float Glow = Glow;

    public Vertex(Vector3 position, Vector2 uv, Color color) : this(position, Vector3.Back, uv, color)
    {
    }
}
