namespace Tonewheel.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with its top pointing the way that it flies.</summary>
    Stretched,

    /// <summary>Lies in the object's xz plane, top towards +z.</summary>
    Flat,

    /// <summary>Stands in the object's xy plane.</summary>
    Upright,
}

public sealed partial class ParticleSystem
{
    /// <summary>Particles fade out from twice this distance of a perspective camera, where they would blot out the picture.</summary>
    const float TooNear = 1.2f;

    public ParticleFacing Facing;

    /// <summary>Height over width.</summary>
    public float Aspect = 1f;

    /// <summary>A stretched particle is longer by the way that it flies in this many seconds.</summary>
    public float Stretch;

    /// <summary>Multiplies the colour; past 1 it blooms.</summary>
    public float Glow = 1f;

    public Curve? SizeOverLife;
    public Gradient? ColorOverLife;

    internal override void Submit(DrawPass pass)
    {
        if (ParticleCount == 0)
            return;
        Matrix4x4 model = Transform.DrawMatrix(pass.Origin);
        Matrix4x4 toPass = Space == ParticleSpace.Local ? model : Matrix4x4.CreateTranslation(WorldOrigin - pass.Origin);
        Vector3 x = model.X.AsVector3();
        float scale = x.Length();
        (Vector3 planeRight, Vector3 planeUp) = Facing switch
        {
            ParticleFacing.Flat => (x, model.Z.AsVector3()),
            ParticleFacing.Upright => (x, model.Y.AsVector3()),
            _ => (pass.Right * scale, pass.Up * scale),
        };
        bool fadesNear = pass.Camera is { Orthographic: false } && !DrawnByCanvas && Facing != ParticleFacing.Flat;

        int first = pass.Stream.IndexCount;
        foreach (ref readonly Particle particle in _particles.AsSpan(0, ParticleCount))
        {
            float life = particle.Age / particle.Lifetime, half = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1f) / 2f;
            Vector3 middle = Vector3.Transform(particle.Position, toPass), right, up;
            if (Facing == ParticleFacing.Stretched)
            {
                Vector3 velocity = Vector3.TransformNormal(particle.Velocity, toPass);
                up = velocity.Normalized * (half * scale * Aspect) + velocity * (Stretch / 2f);
                right = Vector3.Cross(velocity, pass.ToEye(middle)).Normalized * (half * scale);
            }
            else
            {
                (float sin, float cos) = MathF.SinCos((particle.Rotation + particle.Spin * particle.Age) * Maths.DegToRad);
                right = (planeRight * cos + planeUp * sin) * half;
                up = (planeUp * cos - planeRight * sin) * (half * Aspect);
            }

            Color color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            color.A *= pass.Alpha * (fadesNear ? Maths.InverseLerp(TooNear, 2f * TooNear, middle.Length()) : 1f);
            Vector3 reach = Vector3.Abs(right) + Vector3.Abs(up);
            if (color.A > 0.004f && pass.Sees(new Bounds(middle - reach, middle + reach)))
                Quads.Add(pass.Stream, middle, right, up, Rect.Unit, color, Glow);
        }
        AddStreamed(pass, first, model.Translation.Length());
    }
}
