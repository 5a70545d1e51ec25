namespace Tonewheel.Engine;

/// <summary>Where particles are born and which way they set off. The default is a point that sends them along +z.</summary>
public readonly struct EmitterShape
{
    enum Form { Box, Sphere, Cone, Ring }

    readonly Form _form;
    readonly Vector3 _size;
    readonly float _spread;
    readonly float _arc;

    EmitterShape(Form form, Vector3 size, float spread = 0f, float arc = 360f) =>
        (_form, _size, _spread, _arc) = (form, size, spread, arc);

    /// <summary>Anywhere inside it, along +z.</summary>
    public static EmitterShape Box(float x, float y, float z) => new(Form.Box, new Vector3(x, y, z));

    /// <summary>On its surface, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0f) => new(Form.Sphere, new Vector3(radius));

    /// <summary>From a disc, up to an angle away from +z.</summary>
    public static EmitterShape Cone(float angle, float radius = 0f) => new(Form.Cone, new Vector3(radius), angle);

    /// <summary>From a band in the xy plane, at an angle to +z (90 is straight outwards). An arc is centred on +y.</summary>
    public static EmitterShape Ring(float inner, float outer, float angle = 90f, float arc = 360f) =>
        new(Form.Ring, new Vector3(inner, outer, 0f), angle, arc);

    internal (Vector3 Position, Vector3 Direction) Pick(Rng random)
    {
        switch (_form)
        {
            case Form.Sphere:
                Vector3 direction = random.OnUnitSphere;
                return (direction * _size.X, direction);
            case Form.Cone:
                Vector2 spot = random.InsideUnitCircle;
                return (new Vector3(spot * _size.X, 0f), Leaning(spot.Normalized, _spread * spot.Length()));
            case Form.Ring:
                (float x, float y) = MathF.SinCos((random.Value - 0.5f) * _arc * Maths.DegToRad);
                return (new Vector3(x, y, 0f) * random.Range(_size.X, _size.Y), Leaning(new Vector2(x, y), _spread));
            default:
                return ((new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * _size, Vector3.Forward);
        }
    }

    static Vector3 Leaning(Vector2 towards, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle * Maths.DegToRad);
        return new Vector3(towards * sin, cos);
    }
}
