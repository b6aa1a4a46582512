namespace Torvello.Gameplay.City;

/// <summary>A spawn zone: while the player is in range it puts cars of the pool on its points, well ahead of or behind the player.</summary>
public sealed class CarReposition : PlayerWatcher
{
    /// <summary>A zone never uses two points this close one after the other, so its points must lie farther apart.</summary>
    public const float PointSpacing = 50;

    private const float Range = 300;
    private const int FramesPerRefresh = 6;
    private const float FreeRadius = 7;

    private IaSpawnPoint[] _points = [];
    private MissionManager? _missions;
    private eDifficult _difficulty;
    private Transform? _lastSpawn;
    private int _frames;
    private bool _wasOutOfRange = true;

    public required IaCarList IaCarList { get; init; }

    public void activeAllSpawnerPoints() => _wasOutOfRange = true;

    protected override void OnCreate()
    {
        _points = [.. Object.AllBelow<IaSpawnPoint>()];
        _missions = World.Find<MissionManager>();
    }

    // The scene is built before its mission is, so the difficulty is only known once a game has its car.
    protected override void OnPlayerFound() => _difficulty = Game.Instance.MissionManager.getIaCarsDifficult();

    protected override void OnFrame()
    {
        if (_missions?.getHaveIaCars() == false)
        {
            Object.Destroy();
            return;
        }

        if (!KnowsPlayer() || !Game.Instance.GetCanSpawnIACars())
        {
            return;
        }

        _frames++;
        if (DistanceToPlayer >= Range)
        {
            _wasOutOfRange = true;
        }
        else if (_wasOutOfRange || _frames >= FramesPerRefresh)
        {
            _frames = 0;
            RefreshCars();
        }
    }

    /// <summary>Places one car at most.</summary>
    private void RefreshCars()
    {
        _wasOutOfRange = false;
        foreach (var point in _points)
        {
            if (point.SpawnerUsed || !IsWellPlaced(point.Transform.Position))
            {
                continue;
            }

            point.SpawnerUsed = true;
            if (!IsOccupied(point.Transform.Position) && WinsTheDraw())
            {
                Place(point);
                return;
            }
        }
    }

    private bool IsWellPlaced(Vector3 point) =>
        Player.ToLocal(point) is { X: > -70 and < 70, Z: (> 100 and < 275) or < -10 }
        && (_lastSpawn is null || Vector3.Distance(point, _lastSpawn.Position) > PointSpacing);

    private bool IsOccupied(Vector3 point)
    {
        foreach (var other in World.Shared<Surroundings>().SolidsWithin(point, FreeRadius))
        {
            if (other.Object.IsVehicle())
            {
                return true;
            }
        }

        return false;
    }

    private bool WinsTheDraw() => _difficulty switch
    {
        eDifficult.easy => World.Random.Range(0, 4) == 0,
        eDifficult.medium => World.Random.Range(0, 3) == 0,
        _ => true,
    };

    private void Place(IaSpawnPoint point)
    {
        _lastSpawn = point.Transform;
        if (IaCarList.getIaCar() is { } car)
        {
            car.Transform.Position = point.Transform.Position;
            car.restartCar();
            car.setWayPoint(point.getWaypoint());
        }
    }
}
