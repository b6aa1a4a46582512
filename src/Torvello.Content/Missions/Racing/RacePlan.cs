namespace Torvello.Content;

/// <summary>A race: its course, its laps and its opponents, the fastest first.</summary>
public sealed record RacePlan(RaceCourse Course, int Laps, params eCar[] Rivals) : MissionPlan(LongestRace)
{
    /// <summary>A race has no time limit; its clock only has to outlast it.</summary>
    private const float LongestRace = 900;

    private const float GridSetBack = 8;
    private const float GridLeftFile = -2;
    private const float SplitSpacing = 230;
    private const float StandingsSpacing = 20;

    private readonly Lazy<RaceWalls> _walls = new(() => new RaceWalls(Course));

    public override MissionStart Start => MissionStart.On(Course.Line, -GridSetBack, GridLeftFile);

    public override MissionTimes Times => new(Seconds, Seconds, Seconds);

    /// <summary>In m/s². The opponents grow bolder from race to race, and are boldest on the circuit, which has room to run wide.</summary>
    private float Cornering => Course.OnStreets ? 8.5f + 4 * Progress : 9.5f + 6 * Progress;

    protected override Mission CreateMission() => new MissionRace
    {
        MaxLaps = Laps,
        RaceCarList = [.. Rivals.Select((car, i) => new RaceCarType(car, eUpgradeIndex.NoUpgrades, Piant: i + 1))],
        HaveIACars = false,
    };

    protected override IEnumerable<SceneObject> BuildCourse()
    {
        var line = Course.Line;
        int splits = (int)MathF.Ceiling(line.Length / SplitSpacing), marks = (int)(line.Length / StandingsSpacing);
        return
        [
            .. Enumerable.Range(1, splits).Select(i => Gate(line.Length * i / splits, i == splits ? GateKind.Finish : GateKind.Split)),
            Ring("Racing line", new RaceCarWayPoints(), RacingLine.Lay(line, CarCatalogue.Of(Rivals[0]).Spec, Cornering)),
            Ring("Standings", new CarsPositionWayPoints(), Enumerable.Range(1, marks).Select(i => line.PointAt(line.Length * i / marks))),
        ];
    }

    protected override IEnumerable<SceneObject> BuildSetting() => [_walls.Value.Build()];

    private static SceneObject Ring(string name, Component owner, IEnumerable<Vector2> points) =>
        new SceneObject(name).With(owner).With([.. points.Select(point => new SceneObject("Point", point.AtHeight()))]);

    /// <summary>Moved on from a turn to where the road is straight.</summary>
    private SceneObject Gate(float along, GateKind kind)
    {
        const float nudge = 10, straightEnough = 1f / 50;
        while (kind == GateKind.Split && Math.Abs(RacingLine.CurvatureAt(Course.Line, along)) > straightEnough)
        {
            along += nudge;
        }
        var (position, heading) = MissionStart.On(Course.Line, along, 0);
        float halfWidth = Course.RoomAt(along);
        return CheckpointGates.Build(position, heading, halfWidth, 3 * halfWidth, kind);
    }
}
