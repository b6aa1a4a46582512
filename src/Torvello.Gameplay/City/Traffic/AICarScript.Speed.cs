namespace Torvello.Gameplay.City;

// How fast a near car goes: pulling away, giving way, waiting at a red light, and pushing through when it has waited too long.
public sealed partial class AICarScript
{
    // Factors on the speed in each frame.
    private const float Braking = 0.9f;
    private const float HardBraking = 0.85f;
    private const float Accelerating = 1.015f;

    private const float StandstillFactor = 0.1f;
    private const float PullingAwayFactor = 0.05f;

    // Seconds of being blocked.
    private const float Patience = 2;
    private const float LongPatience = 5;

    // Metres from the car's pivot to the stop line: where it rests, and the stretch before that on which it brakes.
    private const float RestingDistance = 2.9f;
    private const float BrakingStretch = 3.8f;

    private float _blockedSeconds;

    /// <summary>Something is in the way.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Driving on with its sensors off, to clear a jam.</summary>
    public bool InPrevention { get; private set; }

    /// <summary>Held by a red light, or in the queue behind a car that is.</summary>
    public bool IsWaitingForGreen => !IsFar && !IsParked && !InCollision && (_redLineDistance is not null || _isQueueing);

    private void ChooseSpeed()
    {
        if (_redLineDistance is { } distance)
        {
            RollUpToLine(distance);
        }
        else if (IsBlocked)
        {
            GiveWay();
        }
        else
        {
            Accelerate();
        }
    }

    private void Accelerate()
    {
        if (IsBillsCar || SpeedFactor >= VelocityMultiplier)
        {
            SpeedFactor = VelocityMultiplier;
        }
        else
        {
            SpeedFactor = (SpeedFactor == 0 ? PullingAwayFactor : SpeedFactor) * Accelerating;
        }
    }

    /// <summary>An even stop at the line. A car that the change of the light surprises brakes the harder the closer it is.</summary>
    private void RollUpToLine(float distance)
    {
        float allowed = VelocityMultiplier * MathF.Sqrt(Maths.Fraction(RestingDistance, RestingDistance + BrakingStretch, distance));
        if (SpeedFactor > allowed)
        {
            Slow(Math.Max(allowed / SpeedFactor, HardBraking * Maths.Fraction(0, RestingDistance, distance)));
        }
    }

    private void GiveWay()
    {
        Slow(Braking);
        if (_isQueueing)
        {
            return;
        }

        _blockedSeconds += Clock.Delta;
        if (_blockedSeconds > Patience)
        {
            LookForAWayOut();
        }
    }

    private void Slow(float factor) => SpeedFactor = SpeedFactor * factor < StandstillFactor ? 0 : SpeedFactor * factor;

    private void LookForAWayOut()
    {
        bool nodeIsAhead = ObjetiveWayPoint is not null && NodeOffset.Z > 0;
        var obstacle = Sensors.LookRight()?.Object;
        bool isTraffic = obstacle?.Tag == Tags.AI;
        bool hasRightOfWay = isTraffic && Transform.ToLocal(obstacle!.Transform.Position).X > 0;

        if (hasRightOfWay && InPrevention)
        {
            EndPrevention();
        }
        else if (obstacle is not null && !hasRightOfWay && nodeIsAhead)
        {
            IsBlocked = false;
            InPrevention = true;
            _blockedSeconds = 0;
        }
        else if (isTraffic && !hasRightOfWay)
        {
            _blockedSeconds = 0;
        }
        else if (_blockedSeconds > LongPatience && nodeIsAhead)
        {
            EndPrevention();
            IsBlocked = false;
        }
    }

    private void EndPrevention()
    {
        InPrevention = false;
        _blockedSeconds = 0;
    }
}
