namespace Torvello.Gameplay.Flow;

/// <summary>Scores the time that the car spends in the air.</summary>
public sealed class JumpTally
{
    public const int PointsPerSecond = 100;

    /// <summary>Metres a second.</summary>
    private const float LeastSpeed = 10;

    private const float ShortestJump = 0.5f;

    /// <summary>Seconds of the jump in progress.</summary>
    public float Current { get; private set; }

    /// <summary>Seconds of the jumps landed, times the multiplier.</summary>
    public float Total { get; set; }

    public void Measure(bool inAir, float speed, float seconds, float multiplier)
    {
        if (inAir && speed > LeastSpeed)
        {
            Current += seconds;
            return;
        }
        if (Current > ShortestJump)
        {
            Total += Current * multiplier;
            GameMessenger.Broadcast(GameMessageType.hangTime, (int)(Current * PointsPerSecond));
        }
        Current = 0;
    }

    public void Forfeit() => Current = 0;
}
