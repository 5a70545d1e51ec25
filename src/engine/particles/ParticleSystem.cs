/*
 * Simulates particles on a clock. Play, or enabling with PlayOnEnable, arms that clock through
 * Begin; OnSimulate then moves the live particles and, while emission lasts, has Emit work out
 * which bursts and how much steady flow fall due in the step and spawn them. Live particles fill
 * the front of one array up to ParticleCount, which Submit reads to draw them. Their numbers are
 * relative to the object or to WorldOrigin, depending on Space, so switching Space or Anchor while
 * particles live would make them jump.
 */
namespace Tonewheel.Engine;

public enum ParticleSpace { Local, World }

/// <param name="Time">Seconds into each run of the system.</param>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>Emits, moves and draws particles. Lengths are in the object's own units, angles in degrees.</summary>
public sealed partial class ParticleSystem : Renderer
{
    // Apart from the game's own source, so that effects never change a level.
    static readonly Rng Chance = new(7);

    public float Duration = 1f;
    public bool Loop;
    public bool PlayOnEnable;
    public bool UnscaledTime;
    public ParticleSpace Space;

    /// <summary>If set, particles in world space are carried along with this, such as the frame that a missile flies in.</summary>
    public Transform? Anchor;

    internal int MaxParticles = 300;

    public bool EmissionEnabled = true;
    /// <summary>
    /// Holds back the first run only; a looping system goes straight from one run into the next.
    /// </summary>
    public ParticleValue StartDelay;
    public ParticleValue RateOverTime;
    public ParticleBurst[] Bursts = [];
    public EmitterShape Shape;

    public ParticleValue StartLifetime = 1f;
    public ParticleValue StartSpeed;
    public ParticleValue StartSize = 1f;
    public ParticleValue StartRotation;

    /// <summary>Each second.</summary>
    public ParticleValue Spin;

    public Color StartColor = Color.White;

    /// <summary>If set, each particle takes a colour between this and <see cref="StartColor"/>.</summary>
    public Color? OtherColor;

    /// <summary>Along the world's axes.</summary>
    public Vector3 Gravity;

    /// <summary>The rate at which speed dies away, each second.</summary>
    public float Drag;

    /// <summary>
    /// Slots from ParticleCount onwards hold stale data and are overwritten by later spawns.
    /// </summary>
    [Transient] Particle[] _particles = [];
    /// <summary>
    /// The clock is negative during the start delay; the other is the fraction of a particle
    /// carried between steps.
    /// </summary>
    [Transient] float _clock, _owed;
    [Transient] Vector3 _lastPosition;
    [Transient] bool _placed;

    [field: Transient]
    public int ParticleCount { get; private set; }

    [field: Transient]
    internal bool IsEmitting { get; private set; }

    /// <summary>
    /// Stays true after Stop until the last particle dies, which keeps OnSimulate moving them.
    /// </summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>
    /// Stored world positions count from here, so they follow the anchor's position but not its
    /// rotation; without an anchor it is the world's zero point.
    /// </summary>
    WorldPoint WorldOrigin => Anchor?.DrawPoint ?? default;

    /// <summary>Starts from the beginning, unless it is already looping. Live particles carry on.</summary>
    public void Play(bool withChildren = true) => Apply(Transform, withChildren, static system => system.Begin());

    /// <summary>Emits no more, and lets live particles finish.</summary>
    public void Stop(bool withChildren = true) => Apply(Transform, withChildren, static system => system.IsEmitting = false);

    public void Clear(bool withChildren = true) => Apply(Transform, withChildren, static system => system.ParticleCount = 0);

    internal override void OnSimulate()
    {
        float seconds = UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (!IsPlaying || seconds <= 0f)
            return;
        // Moving comes first because newborns already get their share of this step as age; moved
        // afterwards, they would advance twice.
        Move(seconds);
        if (IsEmitting)
            Emit(seconds);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, ParticleCount) = (false, 0);
    }

    static void Apply(Transform node, bool withChildren, Action<ParticleSystem> action)
    {
        IReadOnlyList<Component> components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system)
                action(system);
        }
        for (int i = 0; withChildren && i < node.ChildCount; i++)
            Apply(node.GetChild(i), true, action);
    }

    void Begin()
    {
        // Clearing _placed keeps the first step from smearing particles between the place of an
        // earlier run and the present one.
        if (IsRunning && !(IsEmitting && Loop))
            (IsEmitting, _placed, _owed, _clock) = (true, false, 0f, -StartDelay.Evaluate(0f, Chance.Value));
    }

    void Move(float seconds)
    {
        // World particles are no longer scaled by the object's matrix, so its scale is applied to
        // gravity here.
        Vector3 pull = seconds * (Space == ParticleSpace.Local
            ? Transform.InverseTransformDirection(Gravity)
            : Gravity * Transform.WorldScale.X);
        // Travel is the exact integral of a speed that decays over the step: with Drag 2 and 0.5
        // seconds, kept is about 0.37 and travel about 0.32 rather than 0.5. Zero drag would
        // divide by zero, hence the plain seconds.
        float kept = MathF.Exp(-Drag * seconds), travel = Drag > 0f ? (1f - kept) / Drag : seconds;
        int alive = 0;
        // Survivors are packed towards the front in their old order; alive never passes i, so no
        // unread particle is overwritten.
        for (int i = 0; i < ParticleCount; i++)
        {
            Particle particle = _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Position += particle.Velocity * travel;
            particle.Velocity = particle.Velocity * kept + pull;
            _particles[alive++] = particle;
        }
        ParticleCount = alive;
    }

    void Emit(float seconds)
    {
        Matrix4x4 toSpace = Space == ParticleSpace.World ? Transform.DrawMatrix(WorldOrigin) : Matrix4x4.Identity;
        // How far the emitter went since the last step; zero in local space, where the matrix is
        // the identity.
        Vector3 moved = _placed ? toSpace.Translation - _lastPosition : Vector3.Zero;
        (_lastPosition, _placed) = (toSpace.Translation, true);

        // The floor makes each pass of the loop below take something off the clock; a zero
        // duration would never let a looping system leave it.
        float duration = Math.Max(Duration, 0.001f), from = _clock;
        _clock += seconds;
        // One step can span several runs. With a duration of 1, a clock of 0.9 and a step of 0.3,
        // it emits for 0.9 to 1, wraps, then emits for 0 to 0.2.
        for (; ; from -= duration, _clock -= duration)
        {
            // With emission disabled the clock still runs, so bursts that fall due meanwhile are
            // skipped, not postponed.
            if (EmissionEnabled && _clock > 0f)
                EmitBetween(Math.Max(from, 0f), Math.Min(_clock, duration), toSpace, moved, seconds);
            IsEmitting = Loop || _clock < duration;
            if (!Loop || _clock < duration)
                break;
        }
    }

    void EmitBetween(float from, float to, in Matrix4x4 toSpace, Vector3 moved, float seconds)
    {
        float progress = Maths.InverseLerp(0f, Duration, from);
        foreach (ParticleBurst burst in Bursts)
        {
            // The start is included and the end is not, so a burst on the boundary of two steps
            // fires once. One timed at or past the duration never fires.
            for (int i = 0; burst.Time >= from && burst.Time < to && i < burst.Count; i++)
                Spawn(progress, toSpace, Vector3.Zero, 0f);
        }

        // A steady stream is spread over the frame, or a fast emitter would leave it in clumps.
        _owed += RateOverTime.Evaluate(progress, Chance.Value) * (to - from);
        // At 30 a second and steps of 0.02, 0.6 is owed, then 1.2: one particle is born and 0.2
        // carried over.
        int count = (int)_owed;
        _owed -= count;
        for (int i = 0; i < count; i++)
        {
            // Each particle gets its own slice of the step: with a count of 4, the second falls
            // between 0.25 and 0.5 of the step ago, and is set back along the emitter's path and
            // aged to match.
            float earlier = (i + Chance.Value) / count;
            Spawn(progress, toSpace, -moved * earlier, seconds * earlier);
        }
    }

    void Spawn(float progress, in Matrix4x4 toSpace, Vector3 offset, float age)
    {
        // A spawn over the limit is dropped for good, as its share has already left _owed.
        if (ParticleCount >= MaxParticles)
            return;
        if (ParticleCount == _particles.Length)
            Array.Resize(ref _particles, Math.Max(ParticleCount * 2, 8));
        (Vector3 position, Vector3 direction) = Shape.Pick(Chance);
        // In world space the matrix also scales the direction, so a larger object throws its
        // particles faster.
        Vector3 velocity = Vector3.TransformNormal(direction, toSpace) * StartSpeed.Evaluate(progress, Chance.Value);
        _particles[ParticleCount++] = new Particle
        {
            Position = Vector3.Transform(position, toSpace) + offset + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = Math.Max(StartLifetime.Evaluate(progress, Chance.Value), 0.001f),
            Size = StartSize.Evaluate(progress, Chance.Value),
            Rotation = StartRotation.Evaluate(progress, Chance.Value),
            Spin = Spin.Evaluate(progress, Chance.Value),
            Color = OtherColor is { } other ? Color.Lerp(StartColor, other, Chance.Value) : StartColor,
        };
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public Color Color;
    }
}
