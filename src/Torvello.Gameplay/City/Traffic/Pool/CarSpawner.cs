/*
 * Refreshes the cars every frame within range; beyond it, sweeps about twice a second switch off
 * the cars that lie behind, until one sweep finds no car elsewhere. _allOff then ends the sweeps,
 * and holds back the next refresh until a second has passed since the last one.
 */
namespace Torvello.Gameplay.City;

/// <summary>Keeps the cars of one district switched on around the player, and switches them off once the player has left.</summary>
public sealed class CarSpawner : CarActivator
{
    private const float Range = 300;
    private const int MostPerPass = 5;
    private const float LeastDistance = 100;
    private const float SecondsAsleep = 1;
    private const float SecondsPerSweep = 0.5f;
    private const float LeftBehind = 5;

    private static readonly ActivityBox Box = new(Left: 70, Right: 70, Behind: 50, Ahead: 150);

    private float _seconds;
    private bool _allOff;

    protected override void OnFrame()
    {
        if (!KnowsPlayer())
        {
            return;
        }

        _seconds += Clock.Delta;
        if (DistanceToPlayer < Range)
        {
            if (!_allOff || _seconds > SecondsAsleep)
            {
                _seconds = 0;
                RefreshCars();
            }
        }
        else if (!_allOff && _seconds > SecondsPerSweep)
        {
            _seconds = 0;
            SwitchOffCarsBehind();
        }
    }

    private void RefreshCars()
    {
        _allOff = false;
        int switchedOn = 0;
        foreach (var car in IaCars)
        {
            var offset = Player.ToLocal(car.Position);
            if (switchedOn < MostPerPass && Box.Contains(offset))
            {
                // A car that is off must be over 100 m away to appear: 120 m ahead will do, 60 m
                // will not. Only cars really switched on count towards the limit.
                switchedOn += TrySwitchOn(car, LeastDistance) ? 1 : 0;
            }
            else if (switchedOn < MostPerPass || offset.Z < 0)
            {
                // Once the limit is reached, cars ahead keep their state and only those behind are
                // switched off.
                SwitchOff(car);
            }
        }
    }

    private void SwitchOffCarsBehind()
    {
        _allOff = true;
        foreach (var car in IaCars)
        {
            if (Player.ToLocal(car.Position).Z < -LeftBehind)
            {
                SwitchOff(car);
            }
            else
            {
                // Even a car that is already off keeps the sweeps going until it is well behind.
                _allOff = false;
            }
        }
    }
}
