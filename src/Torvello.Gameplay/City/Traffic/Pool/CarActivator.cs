namespace Torvello.Gameplay.City;

/// <summary>Base of the managers that leave cars where they were built and only switch them on and off around the player.</summary>
public abstract class CarActivator : PlayerWatcher
{
    private const float SweepRadius = 3.5f;
    private const float SweepHeight = 2;

    public List<Transform> IaCars { get; init; } = [];

    public void addIaCar(Transform car)
    {
        IaCars.Add(car);
        car.Object.Active = false;
    }

    /// <summary>True when the car was off, out of the player's sight, with room to appear, and is now on.</summary>
    protected bool TrySwitchOn(Transform car, float leastDistance)
    {
        if (car.Object.Active || Vector3.Distance(car.Position, Player.Position) <= leastDistance || IsTaken(car))
        {
            return false;
        }

        car.Object.Active = true;
        return true;
    }

    protected static void SwitchOff(Transform car)
    {
        if (car.Object.Active)
        {
            car.Object.Require<AICarScript>().Reset();
            car.Object.Active = false;
        }
    }

    private bool IsTaken(Transform car)
    {
        var downwards = new Ray(car.Position + Vector3.UnitY * SweepHeight, -car.Up);
        return World.Physics.SweepSphere(downwards, SweepRadius, SweepHeight, LayerMask.All, out var hit) && hit.Object.IsVehicle();
    }
}
