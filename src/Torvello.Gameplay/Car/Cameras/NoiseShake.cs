namespace Torvello.Gameplay.Car;

/// <summary>A sideways and vertical tremble of a camera, which fades linearly to nothing.</summary>
public sealed class NoiseShake
{
    private const float StartRange = 1000, SeedRange = 32000;

    private float _elapsed, _duration, _magnitude, _speed, _start;
    private Vector2 _seeds, _offset;

    public bool IsShaking => _elapsed < _duration;

    /// <summary>Replaces a running shake. Seconds, metres, and the stretch of noise that the whole shake runs through.</summary>
    public void Begin(float duration, float magnitude, float speed, Dice dice)
    {
        (_elapsed, _duration, _magnitude, _speed) = (0, duration, magnitude, speed);
        _start = dice.Range(-StartRange, StartRange);
        _seeds = new(dice.Range(-SeedRange, SeedRange), dice.Range(-SeedRange, SeedRange));
    }

    public void Advance(float seconds)
    {
        _offset = Vector2.Zero;
        if (!IsShaking)
        {
            return;
        }
        _elapsed += seconds;
        float progress = Maths.Clamp01(_elapsed / _duration), along = _start + progress * _speed;
        var noise = new Vector2(Maths.Noise(_seeds.X, along), Maths.Noise(_seeds.Y, along));
        _offset = (2 * noise - Vector2.One) * (1 - progress) * _magnitude / 2;
    }

    /// <summary>How far the shake moves a camera off its place, in its own picture plane.</summary>
    public Vector3 OffsetOf(Transform camera) => camera.Right * _offset.X + camera.Up * _offset.Y;
}
