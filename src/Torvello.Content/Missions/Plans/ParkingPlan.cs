namespace Torvello.Content;

/// <summary>A park or a truck mission: by way of any gates to a lot, through its entrance and into a bay.</summary>
/// <param name="Slack">Metres by which the car may stand off the middle of the bay.</param>
public sealed record ParkingPlan(float Seconds, MissionStart From, Lot Lot, BayKind Kind, float Slack, params (float East, float North)[] Gates)
    : StreetPlan(Seconds, From, Gates)
{
    private const float BackInset = 7;
    private const float SideInset = 4;
    private const float SideDepth = 12;

    public ParkingBay Bay
    {
        get
        {
            float heading = Lot.Inward.Heading(), side = Lot.Width / 2 - SideInset;
            return Kind switch
            {
                BayKind.Ahead => new(Lot.At(0, Lot.Depth / 2 - BackInset), heading),
                BayKind.Left => new(Lot.At(BackInset - Lot.Width / 2, Lot.Depth / 2 - SideDepth), heading - 90),
                BayKind.Right => new(Lot.At(Lot.Width / 2 - BackInset, Lot.Depth / 2 - SideDepth), heading + 90),
                BayKind.KerbAtBack => new(Lot.At(-side / 2, Lot.Depth / 2 - SideInset), heading - 90),
                _ => new(Lot.At(side, SideInset), heading),
            };
        }
    }

    /// <summary>The bay lies between a car in front and one behind, not between two beside it.</summary>
    public bool IsParallel => Kind is BayKind.KerbAtBack or BayKind.KerbAtSide;

    protected override float ExtraSeconds => IsParallel ? 8 : 4;

    protected override Mission CreateMission() => Type == eMission.truck ? new MissionTruck() : new MissionPark();

    protected override IEnumerable<SceneObject> BuildCourse() =>
    [
        .. Gates.Select(point => CheckpointGates.AcrossStreet(new(point.East, point.North), GateKind.Next)),
        CheckpointGates.Build(Lot.Entrance.AtHeight(), Lot.Inward.Heading(), Lot.DriveWidth / 2, Lot.Width, GateKind.Parking),
        .. ParkingBays.Build(this),
    ];
}
