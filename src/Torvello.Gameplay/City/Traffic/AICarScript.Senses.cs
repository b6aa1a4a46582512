namespace Torvello.Gameplay.City;

// What a near car makes of what its sensors see.
public sealed partial class AICarScript
{
    /// <summary>Scaled seconds that a frozen car stands before it is parked.</summary>
    private const float SecondsBeforeTowing = 10;

    /// <summary>Metres to the stop line, while a red light holds the car.</summary>
    private float? _redLineDistance;

    private bool _isQueueing;
    private float _frozenSeconds;
    private CarSensors? _sensors;

    /// <summary>The state of the crossing that the car read last; true is green.</summary>
    public bool SemaphoreState { get; private set; } = true;

    /// <summary>A wall is ahead: the car does nothing more until it is reset, restarted or, after a while, parked.</summary>
    public bool IsFrozen { get; private set; }

    private CarSensors Sensors => _sensors ??= new CarSensors(Object, TrafficLightsLayer, rightReach: 7, leftReach: 3, forwardReach: 7);

    private void Sense()
    {
        _redLineDistance = null;
        _isQueueing = false;
        if (InPrevention)
        {
            return;
        }

        RayCastChecks();
        checkFrontWalls();
    }

    private void RayCastChecks()
    {
        var seen = Sensors.Scan();
        SemaphoreState = seen.IsGreen ?? SemaphoreState;
        IsBlocked = seen.IsBlocked ?? IsBlocked;

        // The bills car is on the run, and stops for no light.
        _redLineDistance = IsBillsCar ? null : seen.RedLineDistance;
        _isQueueing = seen.Obstacle?.GetAbove<AICarScript>() is { IsWaitingForGreen: true };
        if (seen.IsTouching)
        {
            SpeedFactor = 0;
        }
    }

    private void checkFrontWalls() => IsFrozen |= Sensors.SeesWall();

    /// <summary>
    /// A car that faces a wall, as a crash can leave it, would stand in the road for good and hold up every car behind it.
    /// After a while it is parked whole, so that the pool can place it on a road again.
    /// </summary>
    private void WaitToBeTowed()
    {
        _frozenSeconds += Clock.Delta;
        if (_frozenSeconds > SecondsBeforeTowing && !IsParked)
        {
            Tow();
        }
    }
}
