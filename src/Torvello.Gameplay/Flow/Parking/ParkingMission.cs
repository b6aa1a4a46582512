namespace Torvello.Gameplay.Flow;

/// <summary>A chain of checkpoints that ends with the car at rest in a marked bay.</summary>
public abstract class ParkingMission : CheckpointChainMission
{
    public ParkZone ParkZone { get; private set; } = null!;

    /// <summary>The car stands in the bay; only the parking gear is missing.</summary>
    public bool WaitingParkGear { get; private set; }

    public override void Reset()
    {
        FindParkZone();
        Parking = WaitingParkGear = false;
        Car = null;
        base.Reset();
    }

    public override Vector3 GetObjetivePosition() =>
        Initated ? (CurrentCheckpoint?.Transform ?? ParkZone.Transform).Position : base.GetObjetivePosition();

    public void FindParkZone() => ParkZone = Object.Children.Select(child => child.Get<ParkZone>()).OfType<ParkZone>().Last();

    /// <summary>Sizes the bay to the player's car.</summary>
    public void setColliders()
    {
        if (Car?.Object.GetBelow<MeshCollider>() is { } hull)
        {
            ParkZone.SetColliders(hull);
        }
        else if (Car is not null && BodyBoxOf(Car.Object) is { } box)
        {
            ParkZone.SetColliders(box);
        }
    }

    protected abstract BoxCollider? BodyBoxOf(SceneObject car);

    protected override void OnChainPassed()
    {
        Parking = true;
        ParkZone.ActivateColliders(true);
    }

    protected override void OnFrame()
    {
        if (AwaitsCar())
        {
            setColliders();
            return;
        }
        if (!IsUnderWay)
        {
            return;
        }
        LoseWhenTimeIsUp();
        WaitingParkGear = Parking && ParkZone.Parked;
        if (WaitingParkGear && Car?.IsParkReady == true)
        {
            WinOnTime();
        }
        FollowChain();
        LoseWhenWrecked();
    }
}
