using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>
/// Small pictures that face the camera, fly and fade. Lengths are in the object's own units, so they are canvas units inside a
/// canvas. Playing, stopping and clearing reach the systems below this one too.
/// </summary>
public sealed class ParticleSystem : FlatRenderer, IColored
{
    private const int DotSize = 32;

    private static readonly Texture SoftDot = PaintSoftDot();
    private static readonly Curve FadeInAndOut = new(new(0f, 0f), new(0.1f, 1f), new(0.65f, 1f), new(1f, 0f));

    private readonly List<Particle> particles = [];
    private float cycleTime;
    private float owed;

    /// <summary>Each particle shows one of these, at random; a soft dot when there is none.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public BlendMode Blend { get; set; } = BlendMode.Alpha;
    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; } = true;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, at so many seconds into each cycle.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 300;

    /// <summary>In world space, particles stay behind when the object moves.</summary>
    public Space SimulationSpace { get; set; } = Space.Self;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector3 BoxSize { get; set; } = Vector3.One;
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>In degrees from <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 20f;

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange Speed { get; set; } = 1f;
    public FloatRange Size { get; set; } = 0.2f;
    public FloatRange StartRotation { get; set; }

    /// <summary>In degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>For new particles.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, one of them at random multiplies each new particle's colour.</summary>
    public Color[] RandomColors { get; set; } = [];

    /// <summary>Tints all particles, also those in flight.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Acceleration down the world's y axis; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, it falls to about a third each second.</summary>
    public float Drag { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Curve? AlphaOverLife { get; set; } = FadeInAndOut;

    /// <summary>The colour that particles turn to over their life.</summary>
    public Color? EndColor { get; set; }

    public bool IsEmitting { get; private set; }
    public int ParticleCount => particles.Count;

    /// <summary>True while this system or one below it emits or has particles in flight.</summary>
    public bool IsPlaying
    {
        get
        {
            using var family = Family();
            return family.Exists(static system => system.IsEmitting || system.ParticleCount > 0);
        }
    }

    /// <summary>The scale from the object's units to those of the simulation.</summary>
    private float SimulationScale => SimulationSpace == Space.World ? WorldScale : 1f;

    private float WorldScale => MathF.Abs(Transform.WorldScale.Y);

    /// <summary>Starts a cycle. A looping system that is already emitting just goes on.</summary>
    public void Play() => ForFamily(static system => system.BeginCycle());

    /// <summary>Stops emitting; particles in flight live on.</summary>
    public void Stop() => ForFamily(static system => system.IsEmitting = false);

    public void Clear() => ForFamily(static system => system.particles.Clear());

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles && IsActiveAndEnabled; i++)
            particles.Add(NewParticle());
    }

    public override void Paint(DrawList list, Camera camera) => Paint(list, camera, opacity: 1f);

    public void Paint(DrawList list, Camera camera, float opacity)
    {
        var (toWorld, scale) = SimulationSpace == Space.World ? (Matrix4x4.Identity, 1f) : (Transform.LocalToWorldMatrix, WorldScale);
        var facing = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var sprite = particle.Variant < Sprites.Length ? Sprites[particle.Variant] : null;
            var shape = sprite is null ? Vector2.One : sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
            var size = shape * particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1f);
            var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, life) * Color;
            color.A *= opacity * (AlphaOverLife?.Evaluate(life) ?? 1f);

            var pose = Matrix4x4.CreateRotationZ(particle.Degrees * Mathf.Deg2Rad) * facing;
            pose.Translation = Vector3.Transform(particle.Position, toWorld);
            list.AddRect(sprite?.Texture ?? SoftDot, pose, new(-size / 2f, size), DrawList.WholeTexture, color, Blend);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            BeginCycle();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void LateUpdate()
    {
        var seconds = UsesUnscaledTime ? MathF.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime) : Time.DeltaTime;
        if (particles.Count > 0)
            Move(seconds);
        if (IsEmitting)
            EmitFor(seconds);
    }

    private static Texture PaintSoftDot()
    {
        var dot = new Texture(DotSize, DotSize);
        for (var i = 0; i < dot.Pixels.Length; i++)
        {
            var fromCentre = (new Vector2(i % DotSize, i / DotSize) + new Vector2(0.5f)) / DotSize * 2f - Vector2.One;
            dot.Pixels[i] = Color.White.WithAlpha(Mathf.SmoothStep(0f, 1f, (1f - fromCentre.Length()) * 1.6f));
        }

        return dot;
    }

    private PooledList<ParticleSystem> Family()
    {
        var family = PooledList<ParticleSystem>.Rent();
        GetComponentsInChildren(family);
        return family;
    }

    private void ForFamily(Action<ParticleSystem> change)
    {
        using var family = Family();
        family.ForEach(change);
    }

    private void BeginCycle()
    {
        if (SceneObject.ActiveInHierarchy && !(IsEmitting && Loop))
            (IsEmitting, cycleTime, owed) = (true, 0f, 0f);
    }

    private void Move(float seconds)
    {
        var down = SimulationSpace == Space.World ? Vector3.Down * WorldScale : Transform.InverseTransformDirection(Vector3.Down);
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + down * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitFor(float seconds)
    {
        var until = MathF.Min(cycleTime + seconds, Duration);
        foreach (var (time, count) in Bursts)
        {
            if (time >= cycleTime && (time < until || until == Duration))
                Emit(count);
        }

        owed += Rate * (Loop ? seconds : until - cycleTime);
        Emit((int)owed);
        owed %= 1f;
        (cycleTime, IsEmitting) = until < Duration ? (until, true) : (0f, Loop);
    }

    private Particle NewParticle()
    {
        var (position, heading) = PickStart();
        if (SimulationSpace == Space.World)
            (position, heading) = (Transform.TransformPoint(position), Transform.TransformDirection(heading));

        return new()
        {
            Position = position,
            Velocity = heading * Speed.Pick() * SimulationScale,
            Color = RandomColors.Length == 0 ? StartColor : StartColor * RandomColors[Rng.Range(0, RandomColors.Length)],
            Size = Size.Pick() * SimulationScale,
            Degrees = StartRotation.Pick(),
            Spin = Spin.Pick(),
            Lifetime = MathF.Max(Lifetime.Pick(), float.Epsilon),
            Variant = Rng.Range(0, Sprites.Length),
        };
    }

    private (Vector3 Position, Vector3 Heading) PickStart()
    {
        if (Shape is EmitterShape.Sphere or EmitterShape.Circle)
        {
            var offset = Shape == EmitterShape.Sphere ? Rng.InsideUnitSphere : Rng.InsideUnitCircle.WithZ();
            return (offset * Radius, offset.Normalized);
        }

        var (onDisc, tilt) = (Rng.InsideUnitCircle * Radius, Rng.InsideUnitCircle * Spread);
        var position = Shape == EmitterShape.Cone
            ? new Vector3(onDisc.X, 0f, onDisc.Y)
            : (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)) * BoxSize;
        return (position, Quaternion.LookRotation(Direction) * Quaternion.Euler(tilt.WithZ()) * Vector3.Forward);
    }
}
