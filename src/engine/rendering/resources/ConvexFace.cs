namespace Tonewheel.Engine;

public static class ConvexFace
{
    /// <summary>Keeps the part of a face that lies on the side of the plane to which its normal points.</summary>
    /// <param name="kept">Needs room for one corner more than the face has, or for more if the face is not quite flat.</param>
    /// <returns>The number of corners kept.</returns>
    public static int Cut(ReadOnlySpan<Vertex> corners, Plane plane, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex from = corners[i], to = corners[(i + 1) % corners.Length];
            float fromHeight = Height(from), toHeight = Height(to);
            if (fromHeight >= 0f)
                kept[count++] = from;
            if (fromHeight >= 0f != toHeight >= 0f)
                kept[count++] = Between(from, to, fromHeight / (fromHeight - toHeight));
        }
        return count;

        float Height(in Vertex corner) => Vector3.Dot(corner.Position, plane.Normal) + plane.D;
    }

    static Vertex Between(in Vertex from, in Vertex to, float t) => new(
        Maths.Lerp(from.Position, to.Position, t),
        Maths.Lerp(from.Normal, to.Normal, t),
        Maths.Lerp(from.Uv, to.Uv, t),
        Color.Lerp(from.Color, to.Color, t),
        Maths.Lerp(from.Glow, to.Glow, t));
}
