namespace Torvello.Gameplay.City;

/// <summary>
/// The driver of a traffic car. It moves the car's transform along the road graph: every frame and with sensors when
/// near the player, in cheap jumps when far. The car has a physics body only while it is crashed.
/// </summary>
public sealed partial class AICarScript : PlayerWatcher
{
    /// <summary>Metres a second at a speed factor of 1.</summary>
    public const float CruisingSpeed = 10;

    /// <summary>The height at which cars wait to be placed.</summary>
    public const float ParkingDepth = -100;

    private const float SlowestRunningClock = 0.1f;
    private const float NearNodeReach = 4;
    private const float FarNodeReach = 3;
    private const int FramesPerFarJump = 16;
    private const float FarJumpSpeed = 156.25f;
    private const float WheelDegreesPerMetre = 90;
    private const int ParkingSpread = 500;

    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private Transform? _startWayPoint;
    private SceneObject? _waypointContainer;
    private Vector3 _lastPosition;
    private int _framesSinceJump;

    /// <summary>The layers that the sensors see: traffic, the player's car and crossings.</summary>
    public required LayerMask TrafficLightsLayer { get; init; }

    public required Collisionador Collisionador { get; init; }
    public Transform? WheelF { get; init; }
    public Transform? WheelR { get; init; }

    /// <summary>The node that the car is driving to.</summary>
    public Transform? ObjetiveWayPoint { get; set; }

    /// <summary>The bills challenge's car: it flees from the player and never crashes.</summary>
    public bool IsBillsCar { get; set; }

    /// <summary>The speed factor that the car aims for.</summary>
    public float VelocityMultiplier { get; set; } = 1;

    public float TurnMultiplier { get; init; } = 4;

    /// <summary>The speed factor at the moment.</summary>
    public float SpeedFactor { get; private set; }

    public bool IsFar { get; private set; } = true;

    /// <summary>Out of the city, waiting to be placed.</summary>
    public bool IsParked { get; private set; }

    public void setWayPoint(Transform node)
    {
        ObjetiveWayPoint = node;
        _waypointContainer = node.Object.Parent;
        Transform.Face(node.Position);
    }

    public void setFarCar(bool far)
    {
        IsFar = far;
        Collisionador.isFarCar(far);
    }

    /// <summary>Parks the car somewhere deep below the city.</summary>
    public void moveAwey()
    {
        var dice = World.Random;
        Transform.Position = new Vector3(dice.Range(-ParkingSpread, ParkingSpread), ParkingDepth, dice.Range(-ParkingSpread, ParkingSpread));
        IsParked = true;
    }

    /// <summary>Back to about where the car was created.</summary>
    public void Reset()
    {
        Transform.LocalPosition = _initialPosition;
        Transform.Rotation = _initialRotation;
        ObjetiveWayPoint = _startWayPoint;
        Advance(World.Random.Range(-5.5f, 10f));
        if (ObjetiveWayPoint is not null)
        {
            Advance(NodeOffset.Z switch { > 90 => -10, < 0 => -5, _ => 0 });
        }

        IsFrozen = false;
        InCollisionTimer = _frozenSeconds = 0;
    }

    /// <summary>Heads for a node that lies ahead of this car and close to the player's.</summary>
    public void getWaypoint()
    {
        const float CloseEnough = 40;
        float bound = 100;
        foreach (var node in World.All<WayPoint>())
        {
            float distance = Vector3.Distance(node.Transform.Position, Player.Position);
            if (distance < bound && Transform.ToLocal(node.Transform.Position) is { Z: > 0 } offset && offset.Z > offset.X)
            {
                ObjetiveWayPoint = node.Transform;
                if (distance < CloseEnough)
                {
                    return;
                }

                bound = distance;
            }
        }
    }

    /// <summary>Heads for the first node of the current route.</summary>
    public void GetWayPoints()
    {
        if (_waypointContainer?.Children is [var first, ..])
        {
            ObjetiveWayPoint = first.Transform;
        }
    }

    public void CreateShadow()
    {
        var size = Object.AllBelow<BoxCollider>().Last(box => !box.IsTrigger).Size;
        var shadow = Object.AddChild(PrefabsList.Instance.CarShadow!()).Transform;
        shadow.LocalRotation = Quaternion.Identity;
        shadow.LocalPosition = new Vector3(0, 0.05f, 0);
        shadow.LocalScale = new Vector3(size.X * 1.25f, 1, size.Z * 0.95f);
    }

    protected override void OnCreate()
    {
        _initialPosition = Transform.LocalPosition;
        _initialRotation = Transform.Rotation;
        _startWayPoint = ObjetiveWayPoint;
        _waypointContainer = ObjetiveWayPoint?.Object.Parent;
        SpeedFactor = VelocityMultiplier;
    }

    protected override void OnPlayerFound()
    {
        setFarCar(false);
        getWaypoint();
    }

    protected override void OnFrame()
    {
        if (!KnowsPlayer() || Clock.Scale <= SlowestRunningClock)
        {
            return;
        }

        if (IsFrozen)
        {
            WaitToBeTowed();
            return;
        }

        if (InCollision)
        {
            SitOutCrash();
            return;
        }

        if (IsFar)
        {
            _framesSinceJump++;
        }
        else
        {
            Sense();
            ChooseSpeed();
        }

        moveTheCar();
    }

    /// <summary>The current node in the car's frame, at the car's height.</summary>
    private Vector3 NodeOffset => Transform.ToLocalLevel(ObjetiveWayPoint!.Position);

    private void moveTheCar()
    {
        if (ObjetiveWayPoint is { } node)
        {
            if (!IsFar)
            {
                Drive(node);
            }
            else if (_framesSinceJump >= FramesPerFarJump && !IsParked)
            {
                Jump(node);
            }
        }

        if (IsBillsCar)
        {
            float distance = DistanceToPlayer;
            VelocityMultiplier = distance switch { > 100 => 0.01f, > 5 => 3 - distance / 100, _ => 8 - distance };
        }
    }

    private void Drive(Transform node)
    {
        var offset = NodeOffset;
        var towardsNode = Turn.Facing(node.Position - Transform.Position);
        Transform.Rotation = Maths.Lerp(Transform.Rotation, towardsNode, TurnMultiplier * Clock.Delta * SpeedFactor);
        Advance(SpeedFactor * CruisingSpeed * Clock.Delta);

        if (offset.Length() < NearNodeReach)
        {
            ObjetiveWayPoint = NodeAfter(node);
        }
        else if (offset.Z < 0)
        {
            IsBlocked = true;
        }

        WheelAlign();
    }

    private void Jump(Transform node)
    {
        bool arrived = NodeOffset.Length() < FarNodeReach;
        Transform.Face(node.Position);
        Advance(FarJumpSpeed * Clock.Delta);
        if (arrived)
        {
            ObjetiveWayPoint = NodeAfter(node);
            Transform.Face(ObjetiveWayPoint.Position);
        }

        _framesSinceJump = 0;
        if (HasLandedOnACar())
        {
            moveAwey();
        }
    }

    private bool HasLandedOnACar()
    {
        const float Reach = 3.5f, Sideways = 2;
        foreach (var other in World.Shared<Surroundings>().SolidsWithin(Transform.Position, Reach))
        {
            if (other.Object != Collisionador.Object && other.Object.IsVehicle() && Math.Abs(Transform.ToLocal(other.Transform.Position).X) < Sideways)
            {
                return true;
            }
        }

        return false;
    }

    private static Transform NodeAfter(Transform node) => node.Object.Require<WayPoint>().GetNextWaypoint();

    private void Advance(float metres) => Transform.Position += Transform.Forward * metres;

    private void WheelAlign()
    {
        float degrees = Vector3.Distance(Transform.Position, _lastPosition) * WheelDegreesPerMetre;
        _lastPosition = Transform.Position;
        WheelF?.Spin(degrees, 0, 0);
        WheelR?.Spin(degrees, 0, 0);
    }
}
