namespace Torvello.Gameplay.City;

/// <summary>The city's fixed set of traffic cars: it tells each whether it is near, and picks the one to place next.</summary>
public sealed class IaCarList : PlayerWatcher
{
    /// <summary>Metres from the player within which a car drives with its sensors.</summary>
    public const float NearDistance = 125;

    private const int FramesPerSwitch = 7;
    private const float SecondsBeforeRemoval = 2;

    // Metres from the player at which a car is free to be placed again, or will do if none is.
    private const float OutOfSight = 300;
    private const float LeftBehind = 50;
    private const float Distant = 200;

    private int _handedOut;
    private int _frames;

    public required IReadOnlyList<AICarScript> IaCars { get; init; }

    public void clearZone()
    {
        foreach (var car in IaCars)
        {
            car.moveAwey();
        }
    }

    /// <summary>A car that was never placed, or else the one that the player will miss least.</summary>
    public AICarScript? getIaCar()
    {
        if (_handedOut < IaCars.Count)
        {
            return IaCars[_handedOut++];
        }

        (AICarScript? Car, float Metres) mostAside = (null, -1), farthest = (null, -1);
        for (int i = 0; i < IaCars.Count; i++)
        {
            var car = IaCars[i];
            var offset = Player.ToLocal(car.Transform.Position);
            float distance = offset.Length();
            if (distance > OutOfSight || offset.Z < -LeftBehind)
            {
                return car;
            }

            if (distance > Distant && Math.Abs(offset.X) > mostAside.Metres)
            {
                mostAside = (car, Math.Abs(offset.X));
            }

            if (distance > farthest.Metres)
            {
                farthest = (car, distance);
            }
        }

        return mostAside.Car ?? farthest.Car;
    }

    public void removeIaCars() => RemoveWith(IaCars);

    protected override void OnCreate()
    {
        clearZone();
        After(SecondsBeforeRemoval, () =>
        {
            if (World.Find<MissionManager>()?.getHaveIaCars() == false)
            {
                RemoveWith(IaCars.Where(car => !car.IsBillsCar));
            }
        });
    }

    protected override void OnFrame()
    {
        if (!KnowsPlayer() || ++_frames < FramesPerSwitch)
        {
            return;
        }

        _frames = 0;
        for (int i = 0; i < IaCars.Count; i++)
        {
            IaCars[i].setFarCar(Vector3.Distance(IaCars[i].Transform.Position, Player.Position) > NearDistance);
        }
    }

    private void RemoveWith(IEnumerable<AICarScript> cars)
    {
        foreach (var car in cars)
        {
            car.Object.Destroy();
        }

        Object.Destroy();
    }
}
