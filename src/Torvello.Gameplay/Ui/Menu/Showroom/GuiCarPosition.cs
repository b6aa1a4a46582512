namespace Torvello.Gameplay.Ui;

/// <summary>The spot in the showroom on which the car stands. It opens the dealer when the menu scene starts.</summary>
public sealed class GuiCarPosition : Component
{
    private const float DropHeight = 0.35f;

    private (Transform Viewpoint, Vector3 Home)[] _homes = [];

    public required Camera Camera { get; init; }
    public required DragMouseOrbit Orbit { get; init; }

    /// <summary>From where the garage looks at each kind of item.</summary>
    public required IReadOnlyDictionary<eAccesory, Transform> Viewpoints { get; init; }

    public CarController? Car { get; private set; }

    /// <summary>A car of that type which is in the scene already stays, with its fitted parts.</summary>
    public CarController InstantiateCar(eCar type)
    {
        var car = World.All<CarController>().FirstOrDefault(present => present.CarType == type);
        if (car is null)
        {
            // Switched off too, so that no search in this frame finds it.
            Car?.Object.Active = false;
            Car?.Object.Destroy();
            var built = PrefabsList.Instance.getCar(type)!.Build();
            car = World.Spawn(built, Transform.Position + Vector3.UnitY * DropHeight, Turn.Yaw(180)).Require<CarController>();
        }
        car.Object.GetBelow<EngineSound>()?.Remove();
        return Car = car;
    }

    /// <summary>Undoes what the camera's flights did to the viewpoints.</summary>
    public void repositionTransforms()
    {
        foreach (var (viewpoint, home) in _homes)
        {
            viewpoint.Position = home;
        }
    }

    public Transform ViewpointOf(eAccesory kind)
    {
        repositionTransforms();
        return Viewpoints[kind];
    }

    public Transform getCamSpoiler() => ViewpointOf(eAccesory.spoiler);

    public Transform getCamExhausts() => ViewpointOf(eAccesory.exhaust);

    public Transform getCamWheel() => ViewpointOf(eAccesory.wheel);

    public Transform getCamPaint() => ViewpointOf(eAccesory.paint);

    public Transform getCamEngine() => ViewpointOf(eAccesory.upgradeKit);

    protected override void OnStart()
    {
        InstantiateCar(Configuration.Instance.Car.SelectedCar);
        GuiManager.Instance.ChangeGui(nameof(GuiCarSelection));
        _homes = [.. Viewpoints.Values.Select(viewpoint => (viewpoint, viewpoint.Position))];
    }
}
