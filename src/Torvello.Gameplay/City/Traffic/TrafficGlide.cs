namespace Torvello.Gameplay.City;

/// <summary>
/// Sits on what is seen of a traffic car. It glides over the jumps of a far car, and lets a newly placed car grow in
/// instead of popping up.
/// </summary>
public sealed class TrafficGlide : Component
{
    /// <summary>Metres. A longer jump is no driving: the car was placed elsewhere.</summary>
    private const float LongestJump = 20;

    private const float CatchUpRate = 4;
    private const float GrowingSeconds = 0.5f;

    private Vector3 _lastPosition;
    private Vector3 _lag;
    private float _grown = 1;

    public required AICarScript Car { get; init; }

    protected override void OnLateFrame()
    {
        var moved = Car.Transform.Position - _lastPosition;
        _lastPosition = Car.Transform.Position;
        if (moved.Length() > LongestJump)
        {
            (_lag, _grown) = (Vector3.Zero, 0);
        }
        else if (Car.IsFar)
        {
            _lag -= moved;
        }

        _lag *= MathF.Exp(-CatchUpRate * Clock.Delta);
        _grown = Math.Min(_grown + Clock.Delta / GrowingSeconds, 1);
        Transform.LocalPosition = Car.Transform.DirectionToLocal(_lag);
        Transform.LocalScale = new Vector3(Maths.Smooth(_grown));
    }
}
