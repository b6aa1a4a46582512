namespace Torvello.Gameplay.City;

/// <summary>A flyer for looking round the city: the arrow keys pitch and roll it, page up and page down push it.</summary>
public sealed class FlyController : Component
{
    private const float LiftPerSpeed = 0.1f;

    private Body _body = null!;

    public float Force { get; init; } = 10000;

    protected override void OnStart() => _body = Object.Require<Body>();

    protected override void OnFrame()
    {
        _body.AddTorque((Transform.Right * Axis(Key.Up, Key.Down) + Transform.Forward * Axis(Key.Left, Key.Right)) * Force);
        _body.AddForce(Transform.Forward * Axis(Key.PageUp, Key.PageDown) * Force);
        if (World.Input.IsHeld(Key.PageUp))
        {
            _body.AddForce(Transform.Up * _body.Mass * LiftPerSpeed * _body.Velocity.Length());
        }
    }

    private float Axis(Key positive, Key negative) => (World.Input.IsHeld(positive) ? 1 : 0) - (World.Input.IsHeld(negative) ? 1 : 0);
}
