using Torvello.Content;

namespace Torvello.Tests;

/// <summary>Base of tests that drive in free ride, from a place of their choosing and with only the traffic that they place.</summary>
public abstract class CityDriveTest : WorldTest
{
    protected World City { get; set; } = null!;

    protected static CarController Car => Game.Instance.CarController!;

    protected static float Silver => MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock;

    protected IaCarList Pool => City.Require<IaCarList>();

    protected void StartInEmptyStreets(eCar car = eCar.carGolf, Action<World>? prepare = null)
    {
        City = Watch(Outing.Start(seed: 3, car: car, prepare: prepare));
        foreach (var zone in City.All<CarReposition>())
        {
            zone.Enabled = false;
        }

        Pool.clearZone();
    }

    /// <summary>Sets the player's car down on its wheels, rolling at so many metres a second.</summary>
    protected static void PutCar(Vector2 place, Vector2 direction, float speed = 0)
    {
        Car.Transform.SetPose(place.AtHeight(), Turn.Yaw(direction.Heading()));
        Car.CarRigidbody.Stop();
        Car.CarRigidbody.Velocity = direction.AtHeight() * speed;
    }

    /// <summary>Sets the car down so far before a place, heading for it.</summary>
    protected static void AimAt(Vector3 target, Vector3 direction, float distance, float speed) =>
        PutCar((target - direction * distance).OnMap(), direction.OnMap(), speed);

    protected void Press(float throttle = 0, float steer = 0)
    {
        City.Input.Gamepad.RightTrigger = throttle;
        City.Input.Gamepad.LeftStick = new(steer, 0);
    }

    /// <summary>Puts a car of the pool into a lane, as a spawn zone would.</summary>
    protected AICarScript PutTraffic(CityLane lane, float along)
    {
        var car = Pool.getIaCar()!;
        var place = lane.Line.PointAt(along).AtHeight();
        car.Transform.Position = place;
        car.restartCar();
        car.setWayPoint(NodeAt(lane.Line.Points[^1]));
        return car;
    }

    protected Transform NodeAt(Vector2 place) => Every<WayPoint>().MinBy(node => Vector2.Distance(node.Transform.Position.OnMap(), place))!.Transform;

    protected List<T> Every<T>() where T : Component
    {
        List<T> found = [];
        foreach (var component in City.All<T>())
        {
            found.Add(component);
        }

        return found;
    }

    /// <summary>The amounts of an event from now on.</summary>
    protected static List<int> Hear(GameMessageType type)
    {
        List<int> amounts = [];
        GameMessenger.AddListener(type, amounts.Add);
        return amounts;
    }
}
