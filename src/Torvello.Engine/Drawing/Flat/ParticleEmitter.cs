namespace Torvello.Engine;

/// <summary>Puffs of smoke, sparks and flames: soft discs that leave along the object's +z and then live in world space.</summary>
public sealed class ParticleEmitter : Visual
{
    private readonly Particle[] _particles;
    private readonly Dice _dice = new(1); // Its own, so that the look of smoke never changes the course of a game.
    private float _owed;
    private int _count;

    public ParticleEmitter(int capacity = 64) => _particles = new Particle[capacity];

    /// <summary>Particles a second; 0 stops the emitter and lets the living ones fade.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1;
    public float Speed { get; set; } = 1;

    /// <summary>The largest random speed added in any direction.</summary>
    public float Spread { get; set; } = 0.3f;

    public Vector3 Acceleration { get; set; }
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.6f;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Burst(int count)
    {
        for (; count > 0 && _count < _particles.Length; count--)
        {
            _particles[_count++] = new Particle(Transform.Position, Transform.Forward * Speed + _dice.InBall() * Spread, 0);
        }
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta;
        for (int i = _count - 1; i >= 0; i--)
        {
            var (position, velocity, age) = _particles[i];
            age += seconds / Lifetime;
            _particles[i] = age < 1 ? new Particle(position + velocity * seconds, velocity + Acceleration * seconds, age) : _particles[--_count];
        }
        _owed += Rate * seconds;
        Burst((int)_owed);
        _owed %= 1;
    }

    protected override void OnDeactivate() => _count = 0;

    /// <summary><paramref name="Age"/> runs from 0 to 1.</summary>
    public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Age);
}
