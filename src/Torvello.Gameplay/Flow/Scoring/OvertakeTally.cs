namespace Torvello.Gameplay.Flow;

/// <summary>Scores the traffic cars passed, the more the faster.</summary>
public sealed class OvertakeTally
{
    private const float LeastKmh = 60;
    private const float PointsAtLeastKmh = 100;

    private bool _pending;

    /// <summary>The points of the overtake just made; they stay readable for one frame after they are counted.</summary>
    public float Last { get; private set; }

    public float Total { get; private set; }

    public void Add(float kmh)
    {
        if (kmh > LeastKmh)
        {
            (_pending, Last) = (true, kmh / LeastKmh * PointsAtLeastKmh);
        }
    }

    /// <summary>Once a frame. With a multiplier of 0 the overtake is lost.</summary>
    public void Settle(float multiplier)
    {
        Last = _pending ? Last : 0;
        Total += Last * multiplier;
        _pending = false;
    }
}
