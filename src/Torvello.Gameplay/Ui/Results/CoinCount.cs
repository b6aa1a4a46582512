namespace Torvello.Gameplay.Ui;

/// <summary>A mission's pay as the result screen counts it: each bonus runs up over a second, and a penalty runs down after them.</summary>
public sealed class CoinCount(float baseReward)
{
    private const float Frames = 60, LastStep = 9;

    private float _bonusRewarded;
    private float _toAdd, _addStep, _toTake, _takeStep;

    public float Total => baseReward + _bonusRewarded;

    public void Add(float bonus)
    {
        _toAdd += bonus;
        _addStep = _toAdd / Frames;
    }

    /// <summary>A penalty eats the bonuses and never the base reward, just as when the coins were credited.</summary>
    public void Take(float penalty)
    {
        _toTake = Math.Min(penalty, _bonusRewarded + _toAdd);
        _takeStep = _toTake / Frames;
    }

    /// <summary>One frame of counting.</summary>
    public void Step() => _bonusRewarded += _toAdd > 0 ? IncrementMoney() : DecrementMoney();

    /// <summary>Counts at once whatever has begun to count.</summary>
    public void Finish() => (_bonusRewarded, _toAdd, _toTake) = (_bonusRewarded + _toAdd - _toTake, 0, 0);

    private float IncrementMoney() => Draw(ref _toAdd, _addStep);

    private float DecrementMoney() => -Draw(ref _toTake, _takeStep);

    private static float Draw(ref float remaining, float step)
    {
        float drawn = remaining >= LastStep ? Math.Min(step, remaining) : remaining;
        remaining -= drawn;
        return drawn;
    }
}
