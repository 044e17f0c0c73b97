using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Small pictures that face the camera, thrown out around the object's y axis. They swell, fade and stay where they were thrown.
/// </summary>
public sealed class ParticleEffect(Texture? texture = null, bool additive = false) : Renderer
{
    private const int MostParticles = 400;

    private readonly Material _material =
        new() { Texture = texture, Unlit = true, Transparent = true, Additive = additive, DoubleSided = true };
    private List<Particle> _particles = [];
    private float _elapsed;
    private float _owed;
    private bool _burstIsDue;

    public bool PlaysWhenEnabled { get; init; }

    public bool Loops { get; init; }

    /// <summary>Seconds of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>Degrees by which a throw may lean from the y axis: 180 is every direction.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>Particles start within this distance of the y axis.</summary>
    public float Radius { get; set; }

    /// <summary>Particles start at exactly <see cref="Radius"/>, which makes a ring.</summary>
    public bool FromRim { get; init; }

    public float Size { get; set; } = 0.2f;

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How quickly a particle loses its speed, per second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle takes one of these in place of <see cref="StartColor"/>.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public int Count => _particles.Count;

    public void Play(bool withChildren = true)
    {
        foreach (var effect in Family(withChildren))
        {
            (effect.IsEmitting, effect._burstIsDue, effect._elapsed) = (true, true, 0);
        }
    }

    /// <summary>Ends the emission; the particles in the air live on unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var effect in Family(withChildren))
        {
            effect.IsEmitting = false;
            if (clear && effect._particles.Count > 0)
            {
                effect._particles.Clear();
                effect.Changed();
            }
        }
    }

    internal override void Submit(Shot shot)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var box = new Bounds(_particles[0].Position, _particles[0].Position);
        foreach (var particle in _particles)
        {
            var reach = new Vector3(particle.Size * MathF.Max(Growth, 1));
            box = box.Union(new Bounds(particle.Position - reach, particle.Position + reach));
        }

        if (shot.Sees(box))
        {
            shot.Add(this, null, _material, Matrix4x4.Identity, box.Center, generated: true);
        }
    }

    internal override void Fill(TriangleBatch batch, Mesh? mesh, Shot shot)
    {
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * float.Lerp(1, Growth, life) * MathF.Min(1, 0.4f + (life * 6)) / 2;
            var (sin, cos) = MathF.SinCos(particle.Spin * (particle.Age + 1));
            var color = particle.Color;
            var alpha = color.A * MathF.Min(1, (1 - life) * 2.5f);
            var (right, up) = ((shot.Right * cos) + (shot.Up * sin), (shot.Up * cos) - (shot.Right * sin));
            batch.AddQuad(particle.Position, right * half, up * half, new Vector4(color.R, color.G, color.B, alpha));
        }
    }

    protected internal override void OnCopied() => _particles = [];

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play(withChildren: false);
        }
    }

    protected override void OnDisabled() => Stop(withChildren: false, clear: true);

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += Time.Delta;
            particle.Velocity = (particle.Velocity + (Gravity * Time.Delta)) / (1 + (Drag * Time.Delta));
            particle.Position += particle.Velocity * Time.Delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
        {
            Emit();
        }

        Changed();
    }

    private IEnumerable<ParticleEffect> Family(bool withChildren) => withChildren ? Object.GetAllInChildren<ParticleEffect>() : [this];

    private void Emit()
    {
        // More than the cap is dropped anyway; counting it down one by one would never end at a rate of infinity.
        var owed = _owed + (Rate * Time.Delta) + (_burstIsDue ? Burst : 0);
        _owed = owed > 0 ? MathF.Min(owed, MostParticles) : 0;
        var due = (int)_owed;
        _owed -= due;
        for (; due > 0 && _particles.Count < MostParticles; due--)
        {
            _particles.Add(Throw());
        }

        _elapsed += Time.Delta;
        _burstIsDue = _elapsed >= Duration;
        if (_burstIsDue)
        {
            (IsEmitting, _elapsed) = (Loops, 0);
        }
    }

    private Particle Throw()
    {
        var toWorld = Object.LocalToWorld;
        var (sin, cos) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
        var outward = new Vector3(cos, 0, sin);
        var rise = Chance.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var direction = (outward * MathF.Sqrt(1 - (rise * rise))) + (Vector3.UnitY * rise);
        return new Particle
        {
            Position = Vector3.Transform(outward * Radius * (FromRim ? 1 : MathF.Sqrt(Chance.Value)), toWorld),
            Velocity = Vector3.TransformNormal(direction * Speed * Chance.Range(0.6f, 1.2f), toWorld),
            Size = Vector3.TransformNormal(Vector3.UnitX, toWorld).Length() * Size * Chance.Range(0.7f, 1.2f),
            Lifetime = Lifetime * Chance.Range(0.75f, 1),
            Spin = float.DegreesToRadians(Chance.Range(-Spin, Spin)),
            Color = Palette.Count > 0 ? Chance.Pick(Palette) : StartColor,
        };
    }

    private record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Spin, float Age, float Lifetime);
}
