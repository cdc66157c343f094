using System.Runtime.InteropServices;

namespace Korva.Platform.Rendering;

/// <summary>
/// Throws out small pictures that face the camera, in scaled time. Lengths are in the object's own units;
/// a pair of numbers is a range from which each particle draws its value.
/// </summary>
public sealed class ParticleEmitter : FacingRenderer
{
    public bool PlaysOnEnable = true, Loops;

    /// <summary>The seconds for which one round emits.</summary>
    public float Duration = 1;

    /// <summary>Particles a second.</summary>
    public float Rate = 10;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    public int MostParticles = 500;

    /// <summary>They start within an ellipsoid of these radii; with <see cref="StartsOnRim"/>, on it.</summary>
    public Vector3 Radii;

    public bool StartsOnRim;

    /// <summary>They set off within <see cref="Spread"/> degrees of this.</summary>
    public Vector3 Direction = Vector3.Up;

    public float Spread = 25;
    public Vector2 Lifetime = Vector2.One, Speed = Vector2.One, Size = new(0.2f);

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Vector2 Spin;

    public Vector3 Acceleration;

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag;

    public Color StartColor = Color.White;

    /// <summary>Factors over a particle's life, 0..1.</summary>
    public Curve SizeOverLife = Steady, AlphaOverLife = FadingOut;

    /// <summary>Whether particles stay where they are when the object moves on.</summary>
    public bool LeavesBehind;

    static readonly Curve Steady = Curve.Linear(new Vector2(0, 1)), FadingOut = Curve.Linear(new(0, 1), new(0.5f, 1), new(1, 0));

    readonly List<Particle> particles = [];
    float elapsed, owed;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;
    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Transform.Position);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                bounds = bounds.Including(WorldPosition(particle));
            return Count == 0 ? bounds : bounds.Grown(MathF.Max(Size.X, Size.Y) * Scale * 2);
        }
    }

    private protected override bool IsEmpty => Count == 0;

    float Scale => MathF.Abs(Transform.WorldScale.X);

    /// <summary>Begins a round, here and in the emitters below.</summary>
    public void Play() => WithThoseBelow(static emitter => emitter.BeginRound());

    /// <summary>Stops emitting, here and below; the particles live out their lives.</summary>
    public void Stop() => WithThoseBelow(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles, here and below.</summary>
    public void Clear() => WithThoseBelow(static emitter => emitter.particles.Clear());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            BeginRound();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
        base.OnDisable();
    }

    protected override void OnLateUpdate()
    {
        float delta = Time.Delta, kept = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity = (particle.Velocity + Acceleration * delta) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (IsEmitting)
            Emit(delta);
    }

    private protected override void Build(Mesh mesh, Camera camera)
    {
        Vector3 right = camera.Transform.Right * Scale / 2, up = camera.Transform.Up * Scale / 2;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.DegreesToRadians);
            float size = particle.Size * SizeOverLife.Evaluate(particle.Age);
            Vector3 center = WorldPosition(particle), x = (right * cos + up * sin) * size, y = (up * cos - right * sin) * size;
            var color = particle.Color with { A = particle.Color.A * AlphaOverLife.Evaluate(particle.Age) };
            mesh.AddQuad(new Vertex(center - x - y, color, new(0, 0)), new(center - x + y, color, new(0, 1)),
                new(center + x + y, color, new(1, 1)), new(center + x - y, color, new(1, 0)));
        }
    }

    static float Within(Vector2 range) => float.Lerp(range.X, range.Y, Random.Shared.NextSingle());

    /// <summary>A unit vector, evenly spread within an angle of +z.</summary>
    static Vector3 AnyDirection(float degrees)
    {
        float z = Within(new(MathF.Cos(degrees * Scalar.DegreesToRadians), 1));
        var (sin, cos) = MathF.SinCos(Within(new(0, MathF.Tau)));
        return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    Vector3 WorldPosition(in Particle particle) =>
        LeavesBehind ? Vector3.Transform(particle.Position, particle.Birthplace) : Transform.PointToWorld(particle.Position);

    void WithThoseBelow(Action<ParticleEmitter> action)
    {
        using var scratch = Scratch<ParticleEmitter>.Borrow(out var emitters);
        Object.GetAllBelow(into: emitters).ForEach(action);
    }

    void BeginRound() => (IsEmitting, elapsed, owed) = (IsRunning, 0, Burst);

    void Emit(float delta)
    {
        owed += Rate * MathF.Min(delta, Duration - elapsed);
        for (; owed >= 1 && Count < MostParticles; owed--)
            particles.Add(NewParticle());
        owed %= 1;

        elapsed += delta;
        if (elapsed >= Duration)
            (IsEmitting, elapsed, owed) = (Loops, 0, owed + Burst);
    }

    Particle NewParticle()
    {
        // Flattened first, so that a disc's rim is a ring.
        var outward = (AnyDirection(180) * Vector3.Min(Radii * 1e6f, Vector3.One)).Normalized;
        return new()
        {
            Position = outward * Radii * (StartsOnRim ? 1 : MathF.Sqrt(Random.Shared.NextSingle())),
            Velocity = Quaternion.Facing(Direction) * AnyDirection(Spread) * Within(Speed),
            Lifetime = MathF.Max(Within(Lifetime), 1e-3f),
            Size = Within(Size),
            Spin = Within(Spin),
            Angle = Spin == Vector2.Zero ? 0 : Within(new(0, 360)),
            Color = StartColor,
            Birthplace = Transform.ToWorld,
        };
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
        public Matrix4x4 Birthplace;
    }
}
