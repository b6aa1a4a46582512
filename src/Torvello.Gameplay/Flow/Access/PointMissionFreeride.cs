/*
 * Keeps the sprite transparent for Delay seconds, then raises its alpha each frame while it is
 * below 1.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>Fades a challenge's sign in, shortly after it appears.</summary>
public sealed class PointMissionFreeride : Component
{
    private const float Delay = 0.5f;
    private const float FadeRate = 4;

    private Sprite _sprite = null!;
    private bool _canAlpha;

    protected override void OnStart()
    {
        _sprite = Object.Require<Sprite>();
        _sprite.Colour = Colour.White.WithAlpha(0);
        After(Delay, () => _canAlpha = true);
    }

    protected override void OnFrame()
    {
        if (_canAlpha)
        {
            // Covers a share of the remaining gap: at 0.05 s a frame the share is 0.2, so alpha
            // goes 0, 0.2, 0.36.
            _sprite.Colour = Colour.White.WithAlpha(Maths.Lerp(_sprite.Colour.A, 1, FadeRate * Clock.RealDelta));
            _canAlpha = _sprite.Colour.A < 1;
        }
    }
}
