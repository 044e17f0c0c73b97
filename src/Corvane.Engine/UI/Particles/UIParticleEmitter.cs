using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Throws sprites from anywhere in its rectangle, drawn in their place in the interface. It runs on real time.
/// With an <see cref="Attractor"/> every particle arrives there at the end of its life.
/// </summary>
public sealed class UIParticleEmitter : Graphic
{
    private const float AppearShare = 0.12f;
    private const float VanishShare = 0.15f;

    private readonly List<Particle> _particles = [];
    private float _elapsed;
    private int _emitted;
    private bool _isEmitting;

    public Sprite? Texture { get; set; }

    /// <summary>For how long particles are emitted, in seconds.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    public float Lifetime { get; set; } = 1;

    /// <summary>Canvas units a second, in any direction.</summary>
    public float StartSpeed { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, at first.</summary>
    public float Drag { get; set; }

    public float Gravity { get; set; }

    public float ParticleSize { get; set; } = 64;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Particles turn over as paper does.</summary>
    public bool Flutters { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    public SceneObject? Attractor { get; set; }

    public int ParticleCount => _particles.Count;

    public override float Overhang => Canvas.Height;

    public void Play() => (_elapsed, _emitted, _isEmitting) = (0, 0, true);

    /// <summary>Stops emitting and clears what is in the air.</summary>
    public void Stop()
    {
        _isEmitting = false;
        _particles.Clear();
        Object.Invalidate();
    }

    public override void Paint(PaintContext context)
    {
        if (Texture is not { } texture)
        {
            return;
        }

        // Every particle is the same picture under another matrix, so the sprite is rasterised once.
        var size = texture.Size * (ParticleSize / MathF.Max(texture.Size.X, texture.Size.Y));
        var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var space = context.Matrix;
        Vector2? target = Attractor is { IsDestroyed: false } ? Rect.ToLocal(Attractor.Position.XY()) : null;
        foreach (var particle in _particles)
        {
            var life = particle.Age / Lifetime;
            var place = Vector2.Lerp(particle.Position, target ?? particle.Position, life * life * life);
            var scale = particle.Scale * Maths.Clamp01(MathF.Min(life / AppearShare, (1 - life) / VanishShare + 0.4f));
            var squash = Flutters ? MathF.Cos(particle.Age * 9 * particle.Scale + particle.Spin) : 1;
            context.Matrix = space;
            context.Transform(SKMatrix.CreateTranslation(place.X, Rect.Height - place.Y)
                .PreConcat(SKMatrix.CreateRotationDegrees(particle.Spin * particle.Age))
                .PreConcat(SKMatrix.CreateScale(scale, scale * squash)));
            texture.Draw(context, area, particle.Tint * Color);
        }
    }

    protected override void OnFrame()
    {
        if (!_isEmitting && _particles.Count == 0)
        {
            return;
        }

        Move(Time.UnscaledDelta);
        _elapsed = MathF.Min(Duration, _elapsed + Time.UnscaledDelta);
        for (; _isEmitting && _emitted < _elapsed * Rate; _emitted++)
        {
            Emit();
        }

        _isEmitting &= _elapsed < Duration;
        Object.Invalidate();
    }

    private void Emit()
    {
        var (sine, cosine) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        _particles.Add(new Particle
        {
            Position = Rect.Size * new Vector2(Chance.Value, Chance.Value),
            Velocity = new Vector2(cosine, sine) * StartSpeed * Chance.Range(0.5f, 1),
            Scale = Chance.Range(0.7f, 1),
            Spin = Chance.Range(-Spin, Spin),
            Tint = Chance.Pick(Tints),
        });
    }

    private void Move(float seconds)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(_particles)[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= Lifetime)
            {
                _particles.RemoveAt(i);
            }
        }
    }

    private record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Scale, float Spin, Color Tint);
}
