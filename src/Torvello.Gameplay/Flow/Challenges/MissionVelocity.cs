namespace Torvello.Gameplay.Flow;

/// <summary>Reach a speed, then hold it for as long as possible.</summary>
public sealed class MissionVelocity() : MissionChallenge(eMission.velocity)
{
    private const float LongestDip = 0.5f;

    private bool _speedReached;
    private float _secondsHeld;
    private float _secondsBelow;

    /// <summary>In the game's km/h.</summary>
    public required int MinVelocity { private get; init; }

    public int getMinVelocity() => MinVelocity;

    /// <summary>Seconds since the speed was first reached, short dips included.</summary>
    public float getTimeOverMinSpeed() => _secondsHeld;

    protected override void OnStart() => Game.Instance.MissionManager.setHaveIaCars(true);

    protected override void Measure()
    {
        bool fastEnough = Car?.VeloKmh >= MinVelocity;
        if (!_speedReached)
        {
            _speedReached = fastEnough;
            return;
        }
        _secondsHeld += Clock.Delta;
        _secondsBelow = fastEnough ? 0 : _secondsBelow + Clock.Delta;
        if (_secondsBelow > LongestDip)
        {
            Finish();
        }
    }
}
