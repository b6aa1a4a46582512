namespace Torvello.Gameplay.Promo;

/// <summary>Turns its object slowly about its own up axis.</summary>
public sealed class RotateCube : Component
{
    private const float DegreesPerSecond = 50;

    protected override void OnFrame() => Transform.Spin(0, DegreesPerSecond * Clock.Delta, 0);
}
