using System.Runtime.InteropServices;

namespace Velto.Engine;

/// <summary>Throws out particles along its object's +y. Playing, stopping and clearing reach the systems below it too.</summary>
public sealed class ParticleSystem : Renderer
{
    public bool PlayOnEnable { get; init; } = true;
    public bool Loop { get; init; }
    public float Duration { get; init; } = 1;

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; init; } = 300;

    /// <summary>Particles start within this of the object...</summary>
    public float Radius { get; init; }

    /// <summary>...and anywhere in a box of this size.</summary>
    public Vector3 Box { get; init; }

    /// <summary>How many degrees from +y a particle may head; 180 is any way.</summary>
    public float Spread { get; init; } = 180;

    public Interval Lifetime { get; init; } = new(1, 1);
    public Interval Speed { get; init; }
    public Interval Size { get; init; } = new(0.1f, 0.1f);

    /// <summary>Degrees a second, either way round. A particle that spins starts at any angle.</summary>
    public Interval Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Gradient ColorOverLife { get; init; } = Gradient.White;
    public Curve? SizeOverLife { get; init; }

    /// <summary>Downward, in metres a second squared.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>A velocity in the world that all particles have on top of their own.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Local particles move and scale with the object.</summary>
    public Space Space { get; init; } = Space.World;

    public float SimulationSpeed { get; set; } = 1;
    public bool UnscaledTime { get; init; }
    public ParticleLook Look { get; init; } = new();

    private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;

    /// <summary>Still emitting; particles may outlive it.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    public override Bounds Bounds =>
        Bounds.Around(particles.Select(particle => Vector3.Transform(particle.Position, ToWorld)).Append(Owner.Position));

    private Matrix4x4 ToWorld => Space == Space.Local ? Owner.WorldMatrix : Matrix4x4.Identity;

    public void Play()
    {
        foreach (var system in Owner.GetAllInChildren<ParticleSystem>()) system.Begin();
    }

    public void Stop()
    {
        foreach (var system in Owner.GetAllInChildren<ParticleSystem>()) system.IsPlaying = false;
    }

    public void Clear()
    {
        foreach (var system in Owner.GetAllInChildren<ParticleSystem>()) system.particles.Clear();
    }

    /// <summary>Moves and emits particles. The game does this every frame.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying && particles.Count == 0) return;
        var delta = seconds * SimulationSpeed;
        Move(delta);
        if (!IsPlaying) return;

        owed += Rate * delta;
        for (; owed >= 1; owed--) Emit();
        elapsed += delta;
        if (elapsed < Duration) return;
        IsPlaying = Loop;
        elapsed = 0;
        owed += Burst;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        particles.Clear();
    }

    protected override void LateUpdate() => Advance(UnscaledTime ? Time.RealDelta : Time.Delta);

    protected internal override void Draw(DrawList list)
    {
        if (particles.Count == 0) return;
        var toWorld = ToWorld;
        var scale = toWorld.X.Length();
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            Look.Draw(list, Material, particle with
            {
                Position = Vector3.Transform(particle.Position, toWorld),
                Velocity = Vector3.TransformNormal(particle.Velocity, toWorld) + Drift,
                Size = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1),
                Color = particle.Color * ColorOverLife.Evaluate(life),
            });
        }
    }

    // The burst waits for the end of the frame, so that whoever plays the system can still place it.
    private void Begin() => (IsPlaying, elapsed, owed) = (true, 0, Burst);

    private void Move(float delta)
    {
        var toOwn = Space == Space.Local ? Quaternion.Conjugate(Owner.Rotation) : Quaternion.Identity;
        var fall = Vector3.Transform(new Vector3(0, -Gravity * delta, 0), toOwn);
        var drift = Vector3.Transform(Drift, toOwn);
        var kept = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += (particle.Velocity + drift) * delta;
            particle.Angle += particle.Spin * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        if (particles.Count >= MaxParticles) return;
        var random = Game.Current.Shared<Scatter>().Random;
        var rise = random.Range(MathF.Cos(Spread * Maths.DegreesToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var outward = MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        var velocity = new Vector3(cos * outward, rise, sin * outward) * Speed.Pick(random);
        var position = random.InsideUnitSphere * Radius + random.Range(-Box / 2, Box / 2);
        var spin = Spin.Pick(random) * Maths.DegreesToRadians * (random.Value < 0.5f ? -1 : 1);
        particles.Add(new Particle
        {
            Position = Space == Space.Local ? position : Owner.TransformPoint(position),
            Velocity = Space == Space.Local ? velocity : Vector3.Transform(velocity, Owner.Rotation),
            Lifetime = Lifetime.Pick(random),
            Size = Size.Pick(random),
            Color = Colors[random.Range(0, Colors.Length)],
            Axis = random.OnUnitSphere,
            Angle = spin == 0 ? 0 : random.Range(0, MathF.Tau),
            Spin = spin,
        });
    }

    // A generator apart from the game's, so that retouching an effect does not change what a seed plays.
    private sealed class Scatter
    {
        public SeededRandom Random { get; } = new(Game.Current.Options.Seed);
    }
}
