namespace Torvello.Gameplay.Flow;

/// <summary>Scores slides. A drift goes on while slides follow each other closely, and each change of side raises its rate.</summary>
public sealed class DriftTally
{
    public const float PointsPerUnit = 1;

    /// <summary>Metres a second.</summary>
    private const float LeastSpeed = 10;

    private const float LongestGap = 2;
    private const float RatePerFrame = 0.25f;
    private const float SlowSecondsPerSideLost = 1;

    private float _secondsSinceSlide;
    private float _secondsUntilSideLost;
    private int _side;

    public float Current { get; private set; }
    public int SideChanges { get; private set; }
    public float Total { get; private set; }
    public float Best { get; private set; }

    /// <summary>Once a frame, with the rear wheels' signed slip and the speed in metres a second.</summary>
    public void Measure(float slip, float speed, float seconds, float multiplier)
    {
        if (Math.Abs(slip) > 1 && speed > LeastSpeed)
        {
            SideChanges += Math.Sign(slip) == _side ? 0 : 1;
            _side = Math.Sign(slip);
            _secondsSinceSlide = 0;
            Current += multiplier * (Math.Abs(slip) * speed * SideChanges * RatePerFrame);
        }
        else
        {
            _secondsSinceSlide += seconds;
        }

        _secondsUntilSideLost = speed < LeastSpeed ? Math.Max(0, _secondsUntilSideLost - seconds) : SlowSecondsPerSideLost;
        if (_secondsUntilSideLost == 0 && SideChanges > 1)
        {
            SideChanges--;
            _secondsUntilSideLost = SlowSecondsPerSideLost;
        }
        if (_secondsSinceSlide > LongestGap)
        {
            Commit();
        }
    }

    /// <summary>Ends the drift in progress and counts it.</summary>
    public void Commit()
    {
        if (Current > 0)
        {
            Total += Current;
            Best = Math.Max(Best, Current);
            GameMessenger.Broadcast(GameMessageType.drift, (int)Current);
            Forfeit();
        }
    }

    public void Forfeit() => (Current, SideChanges, _side) = (0, 0, 0);
}
