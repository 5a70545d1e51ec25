namespace Tonewheel.Engine;

/// <summary>A ribbon along the way that the object has come. Its u runs from the head (0) to the tail (1).</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>A move this long in one frame is a jump to a new place, and starts the trail afresh.</summary>
    const float Leap = 200f;

    /// <summary>How many seconds of the way are shown.</summary>
    public float Time = 0.5f;

    /// <summary>In the object's own units.</summary>
    public float Width = 1f;

    public Curve? WidthOverLength;
    internal Gradient? ColorOverLength;
    public Color Color = Color.White;
    public float Glow = 1f;
    internal bool Emitting = true;

    /// <summary>Spreads along the object's x, like a mark on the road, instead of facing the camera.</summary>
    public bool Flat;

    [Transient] readonly List<(WorldPoint At, float Born)> _points = [];

    public void Clear() => _points.Clear();

    internal override void OnBeforeDraw()
    {
        float now = Engine.Time.Now;
        WorldPoint head = Transform.DrawPoint;
        float moved = _points.Count == 0 ? float.MaxValue : (head - _points[^1].At).Length();
        if (Emitting && moved > Leap)
            Clear();
        if (Emitting && moved > 1e-4f)
            _points.Add((head, now));

        // One point past the end is kept, so that the tail can shrink smoothly towards the next.
        int spent = 0;
        while (spent + 1 < _points.Count && now - _points[spent + 1].Born >= Time)
            spent++;
        _points.RemoveRange(0, spent);
        if (_points is [var last] && now - last.Born >= Time)
            _points[0] = (last.At, now);
    }

    internal override void Submit(DrawPass pass)
    {
        if (_points.Count < 2)
            return;
        Mesh stream = pass.Stream;
        int first = stream.IndexCount;
        Matrix4x4 model = Transform.DrawMatrix(pass.Origin);
        float halfWidth = Width * model.X.AsVector3().Length() / 2f, now = Engine.Time.Now;
        for (int i = 0; i < _points.Count; i++)
        {
            var (next, nextBorn) = _points[Math.Min(i + 1, _points.Count - 1)];
            Vector3 at = _points[i].At - pass.Origin, along = next - _points[Math.Max(i - 1, 0)].At;
            float age = Maths.Clamp01((now - _points[i].Born) / Time);
            if (i == 0)
                at = Maths.Lerp(at, next - pass.Origin, Maths.InverseLerp(_points[0].Born, nextBorn, now - Time));

            Vector3 side = (Flat ? model.X.AsVector3() : Vector3.Cross(along, pass.ToEye(at))).Normalized
                * (halfWidth * (WidthOverLength?.Evaluate(age) ?? 1f));
            Color color = Color * (ColorOverLength?.Evaluate(age) ?? Color.White.WithAlpha(1f - age));
            color.A *= pass.Alpha;
            int left = stream.AddVertex(new Vertex(at - side, Vector3.Up, new Vector2(age, 0f), color, Glow));
            stream.AddVertex(new Vertex(at + side, Vector3.Up, new Vector2(age, 1f), color, Glow));
            if (i > 0)
                stream.AddQuad(left - 2, left, left + 1, left - 1);
        }
        AddStreamed(pass, first, model.Translation.Length());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
