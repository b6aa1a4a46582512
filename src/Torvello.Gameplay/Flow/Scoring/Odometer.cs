/*
 * Takes over the car's distance and time counters at each Read and sets them back to zero, so the
 * same metres are not added twice. A lot that exceeds its limit is broadcast in whole units, and
 * the distance also goes into the save through Scores.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>Gathers the metres driven and the seconds above 180 km/h, and reports them in small lots.</summary>
internal sealed class Odometer
{
    private const float MetresPerReport = 10;
    private const float SecondsPerReport = 1;

    private readonly Scores _scores = new();
    private float _metres;
    private float _secondsOver180;

    public void Read(CarController car)
    {
        _metres += car.Distance;
        _secondsOver180 += car.Over180Time;
        (car.Distance, car.Over180Time) = (0, 0);
        if (_metres > MetresPerReport)
        {
            GameMessenger.Broadcast(GameMessageType.distance, (int)_metres);
            _scores.reportDistance((int)_metres);
            _metres = 0;
        }
        if (_secondsOver180 > SecondsPerReport)
        {
            GameMessenger.Broadcast(GameMessageType.over180, (int)_secondsOver180);
            _secondsOver180 = 0;
        }
    }
}
