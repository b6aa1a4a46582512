using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>One car alone on a flat proving ground, heading north from the origin, driven through its controls as keys would.</summary>
public sealed class TestDrive : IDisposable
{
    private const float GroundSize = 8000;

    private readonly float _frameSeconds;

    public TestDrive(eCar type, eUpgradeIndex kits = eUpgradeIndex.NoUpgrades, int framesPerSecond = 60)
    {
        _frameSeconds = 1f / framesPerSecond;
        World.Spawn(new SceneObject("Ground", new(0, -2, 0)) { Layer = Layers.Ground }.With(new BoxCollider(new(GroundSize, 4, GroundSize))));
        var effects = new PrefabsList { SkidMarks = CarEffects.SkidMarks, CarShadow = CarEffects.Shadow };
        World.Spawn(new SceneObject("Rules").With(new ControlsManager(), effects));
        Car = World.Spawn(CarCatalogue.Of(type).Build()).Require<CarController>();
        Controls = ControlsManager.Instance.CreateControl(Car.Id);
        Controls.gearInput = CarControls.Drive;
        Car.Object.Require<CarUpgrades>().SetUpgrades(kits);
        Hold(0.5f);
    }

    public World World { get; } = new(new WorldSetup());
    public CarController Car { get; }
    public CarControls Controls { get; }
    public Vector3 Position => Car.Transform.Position;

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    public TestDrive Press(float throttle = 0, float steer = 0, float brake = 0, float handbrake = 0)
    {
        (Controls.throttleInput, Controls.steerInput, Controls.brakeInput, Controls.handbrakeInput) = (throttle, steer, brake, handbrake);
        return this;
    }

    public void Hold(float seconds) => Until(() => false, seconds);

    /// <summary>Drives on with the keys as they are. Gives the seconds it took, which is the limit if the condition never held.</summary>
    public float Until(Func<bool> condition, float limit = 60)
    {
        int frames = 0;
        for (int most = (int)MathF.Round(limit / _frameSeconds); frames < most && !condition(); frames++)
        {
            World.Step(_frameSeconds);
            Stepped?.Invoke();
        }
        return frames * _frameSeconds;
    }

    /// <summary>Full throttle up to a speed in game km/h; gives the seconds it took.</summary>
    public float SpeedUpTo(float kmh) => Press(throttle: 1).Until(() => Car.VeloKmh >= kmh);

    /// <summary>Full throttle until the speed has stopped rising; gives that speed in game km/h.</summary>
    public float RunFlatOut()
    {
        Press(throttle: 1);
        for (float before = -1; Car.VeloKmh > before + 0.3f;)
        {
            before = Car.VeloKmh;
            Hold(2);
        }
        return Car.VeloKmh;
    }

    public void Dispose() => World.Dispose();
}
