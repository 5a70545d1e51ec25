namespace Tonewheel.Engine;

static class Quads
{
    /// <param name="right">From the middle to the right edge.</param>
    /// <param name="up">From the middle to the top edge.</param>
    public static void Add(Mesh mesh, Vector3 middle, Vector3 right, Vector3 up, Rect uv, Color color, float glow)
    {
        int first = mesh.AddVertex(new Vertex(middle - right - up, Vector3.Back, uv.Min, color, glow));
        mesh.AddVertex(new Vertex(middle - right + up, Vector3.Back, new Vector2(uv.X, uv.YMax), color, glow));
        mesh.AddVertex(new Vertex(middle + right + up, Vector3.Back, uv.Max, color, glow));
        mesh.AddVertex(new Vertex(middle + right - up, Vector3.Back, new Vector2(uv.XMax, uv.Y), color, glow));
        mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }
}
